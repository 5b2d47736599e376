using Cloudstep.Game;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;
using Cloudstep.Tests.Game.WorldSystems;

namespace Cloudstep.Tests.Game.Bag;

/// <summary>
/// The hub's world with a real bag view of 120 cells, the hub's pending mails, the toasts and the sale's
/// confirmation caught: each test answers the confirmation itself.
/// </summary>
public abstract class BagFixture : HubFixture
{
    protected const int Cells = 120;

    protected readonly BagDisplayUi Bag;
    protected readonly SeclectToobar Tray;
    protected readonly List<string> Toasts = [];
    protected readonly List<string> Questions = [];
    /// <summary>The answer the open confirmation gives: null while it is open.</summary>
    protected bool? Answer;

    protected BagFixture()
    {
        Seams.LineTips = (text, _) => Toasts.Add(text);
        ItemSeams.Confirm = question =>
        {
            Questions.Add(question);
            Answer = null;
            return () => Answer;
        };
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var cells = new SceneObject("Cells");
        cells.SetParent(canvas);
        for (var i = 0; i < Cells; i++)
        {
            var cell = new SceneObject("Cell" + i);
            cell.SetParent(cells);
            var picture = new SceneObject("Icon");
            picture.SetParent(cell);
            var count = new SceneObject("Count");
            count.SetParent(cell);
            cell.AddComponent(new BagGrid { gridImage = picture.AddComponent<Image>(), gridNum = count.AddComponent<Label>() });
        }
        var view = new SceneObject("BagView");
        view.SetParent(canvas);
        Bag = view.AddComponent(new BagDisplayUi { myBag = cells, MaxListNum = Cells });
        Tray = new SceneObject("Toolbar").AddComponent<SeclectToobar>();
        runtime.Frame(1 / 60.0);
    }

    /// <summary>A table row with a count.</summary>
    protected Item Row(int id, int count = 1)
    {
        var item = data.FindItemDataWithId(id);
        item.ItemNum = count;
        return item;
    }

    /// <summary>A counted stack of its own kind, for the stacking rules.</summary>
    protected static Item Stack(int id, int count, int cap = 10, string affixes = "10001:1;", bool whole = false) => new()
    {
        Name = "丹" + id,
        Image = "pill",
        ItemID = id,
        ItemNum = count,
        ItemMaxNum = cap,
        IsOverLap = whole,
        ItemAttr = affixes,
        ItemType = ItemType.DanYao,
    };

    protected List<Item> Entries => Info.myBag;

    /// <summary>The whole number of units of an id, in the bag, worn and in mails: what must never change by moving things.</summary>
    protected int Everywhere(int id) =>
        Entries.Where(e => e.ItemID == id).Sum(e => e.ItemNum)
        + Info.Equip.Values.OfType<Item>().Where(e => e.ItemID == id).Sum(e => e.ItemNum)
        + Tray.MailItems.Where(m => m.MailItem?.ItemID == id).Sum(m => m.MailItem!.Value.ItemNum);

    protected void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++) runtime.Frame(1 / 60.0);
    }
}
