using System.Globalization;
using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

public static partial class ToolsUtil
{
    const float DamageSpreadX = 0.2f;
    const float DamageRise = 2f;
    const float DamageSeconds = 0.95f;
    const float HitSeconds = 0.75f;

    /// <summary>The text of a damage number: "Miss" for 0, else the number with its sign.</summary>
    public static string DamageText(int Damage) => Damage == 0 ? "Miss" : Damage.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A floating damage number near <paramref name="Parent"/> under the world canvas tagged "HealthyUi", which
    /// stands at the world origin, so its local coordinates are world coordinates. It goes back to its pool after 0.95 s.
    /// </summary>
    public static void OnShowDamagePrafab(Transform Parent, Transform? FightUICanvas, int Damage)
    {
        var p = Parent.Position;
        var x = RandomHelper.GetRandomFloat(p.X - DamageSpreadX, p.X + DamageSpreadX);
        var y = RandomHelper.GetRandomFloat(p.Y, p.Y + DamageRise);
        var made = ResoureMgr.Instance.Instantiate(GamesPrefab.DamagePrefab, FightUICanvas?.Owner);
        if (made is null) return;
        // An interface element is placed by its layout from its anchored position, a plain object by its transform.
        if (made.GetComponent<UIRect>() is { } rect) rect.AnchoredPosition = new Vector2(x, y);
        made.Transform.LocalPosition = new Vector3(x, y, 0);
        made.Transform.LocalEuler = default;
        if (made.Children.Count > 0 && made.Children[0].GetComponentInChildren<Label>(includeInactive: true) is { } label)
            label.Text = DamageText(Damage);
        ResoureMgr.Instance.FreeAfter(made, DamageSeconds);
    }

    /// <summary>The short hit effect under <paramref name="Parent"/> at the world point; it goes back to its pool after 0.75 s.</summary>
    public static void OnShowHitPrafab(Transform Parent, Vector3 Postion)
    {
        var made = ResoureMgr.Instance.Instantiate(GamesPrefab.HitPrefab, Parent.Owner);
        if (made is null) return;
        made.Transform.Position = Postion;
        made.Transform.LocalEuler = default;
        ResoureMgr.Instance.FreeAfter(made, HitSeconds);
    }
}
