/*
 * Checks how a UILogicManager view ties callbacks to named properties of a ParentProperty model,
 * and how it indexes scene objects by name. The tests bind first, hand the model to ItemSource,
 * then record what UpdateUI or a changed property delivers. The nested View opens the manager's
 * inherited state to the assertions.
 */
using Cloudstep.Game;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Game.Player;

public sealed class BindingTests : GameTestBase
{
    sealed class View : UILogicManager
    {
        public SceneObject? Root { set => m_transform = value; }
        public IReadOnlyDictionary<string, string> Paths => m_AllBtnName;
        public int Models => m_itemSources.Count;
    }

    [Fact]
    public void The_first_binding_of_a_key_wins_and_pushes_reach_only_real_properties()
    {
        var block = new ParentProperty { Hp = 30 };
        var view = new View();
        var heard = new List<string>();
        view.SetBinding<int>("Hp", v => heard.Add("first " + v));
        view.SetBinding<int>("Hp", v => heard.Add("second " + v));
        view.SetBinding<int>("IceBody", v => heard.Add("ice " + v));
        view.SetBinding<uint>("Level", v => heard.Add("level " + v));
        view.ItemSource = block;
        // Repeating the model and then assigning null must neither double the pushes nor drop the
        // model: UpdateUI still delivers Hp and Level once.
        view.ItemSource = block;
        view.ItemSource = null;
        view.UpdateUI();
        Assert.Equal(["first 30", "level 0"], heard.Order());
        heard.Clear();
        // The setter adds to the current value, so 30 + 5 is heard as 35.
        block.Hp = 5;
        Assert.Equal(["first 35"], heard);
    }

    [Fact]
    public void Release_and_unload_unbind_the_models()
    {
        var block = new ParentProperty();
        var view = new View();
        var heard = 0;
        view.SetBinding<int>("Hp", _ => heard++);
        view.ItemSource = block;
        block.ClearBinding();
        Assert.Equal(0, view.Models);
        block.Hp = 1;
        Assert.Equal(0, heard);

        view.ItemSource = block;
        view.Release();
        block.Hp = 1;
        view.UpdateUI();
        Assert.Equal((0, 0), (heard, view.Models));
    }

    [Fact]
    public void Objects_are_indexed_depth_first_by_name_and_a_later_duplicate_is_logged()
    {
        runtime.Scenes.Register("s", _ => { });
        runtime.Scenes.Load("s");
        var root = new SceneObject("Root");
        var a = Child(root, "A");
        Child(a, "B");
        Child(root, "C");
        Child(a, "C");
        var view = new View { Root = root };
        // A's subtree is walked before the root's own C, although that C was created first, so A/C
        // keeps the key and the other C is logged. Paths leave out the root's name.
        view.FullAllButtonName(root);
        Assert.Equal(new Dictionary<string, string> { ["A"] = "A", ["B"] = "A/B", ["C"] = "A/C" }, view.Paths);
        Assert.Contains(runtime.Log.Recent, l => l.text == "C");
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent);
        return child;
    }
}
