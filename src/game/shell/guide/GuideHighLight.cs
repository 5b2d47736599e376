using System.Numerics;
using Cloudstep.Platform;
using Cloudstep.Platform.Effects;
using Cloudstep.Platform.UI;

namespace Cloudstep.Game;

/// <summary>
/// The veil of a guide step: it darkens the screen but for a hole over its child rectangle, takes every click on
/// itself and finishes the current step with it, so nothing below is set off while a step is shown.
/// </summary>
public sealed class GuideHighLight : GuideWidgetBase, IPointerClickHandler
{
    public string guideID = "";
    public UIRect? target;
    public Vector3 center;
    public float width, height;
    public Canvas? canvas;
    public UIRect? childObject;
    public Material? rectMaterial;
    public Vector3[] targetCorners = new Vector3[4];

    HoleImage? Veil => Owner.GetComponent<HoleImage>();

    protected override void OnWake()
    {
        childObject ??= Owner.Children.FirstOrDefault()?.GetComponent<UIRect>();
        if (Veil is { } veil) veil.HitFilter = p => IsRaycastLocationValid(p);
    }

    public override void Init(GuideWidgetData data)
    {
        if (data is not GuideHighLightData d) return;
        if (Owner.GetComponent<UIRect>() is { } own) d.ApplyTransformData(own);
        if (childObject is null) return;
        LayOut();
        var child = childObject.Transform;
        var parentInverse = child.Parent is { } parent && Matrix3x2.Invert(parent.WorldMatrix, out var inv) ? inv : Matrix3x2.Identity;
        var local = Vector2.Transform(new Vector2(d.childPos.x, d.childPos.y), parentInverse);
        // A hole is placed by its centre, whatever anchors its template gave it.
        childObject.AnchorMin = childObject.AnchorMax = childObject.Pivot = new Vector2(0.5f);
        childObject.SizeDelta = d.childSize.ToVector();
        childObject.AnchoredPosition = Vector2.Zero;
        LayOut();
        var anchorAt = new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
        childObject.AnchoredPosition = local - anchorAt;
        SetWorldEuler(child, d.childRot.ToVector());
        child.LocalScale = d.childScale.ToVector();
        LayOut();
    }

    void LayOut() => (Owner.GetComponentInParent<Canvas>())?.EnsureLayout();

    static void SetWorldEuler(Transform t, Vector3 world)
    {
        var above = Vector3.Zero;
        for (var p = t.Parent; p is not null; p = p.Parent) above += p.LocalEuler;
        t.LocalEuler = world - above;
    }

    /// <summary>Cuts the hole over the child rectangle, in the canvas's units, and hands the material to the veil.</summary>
    public void SetTarget()
    {
        target = childObject;
        canvas = Owner.GetComponentInParent<Canvas>();
        if (target is null || canvas is null) return;
        canvas.EnsureLayout();
        var r = target.Rect;
        Vector2[] local = [r.Min, new(r.X, r.YMax), r.Max, new(r.XMax, r.Y)];
        for (var i = 0; i < 4; i++)
        {
            var world = target.Transform.TransformPoint(local[i]);
            var onCanvas = canvas.Transform.InverseTransformPoint(world);
            targetCorners[i] = new Vector3(onCanvas, 0);
        }
        var lowerLeft = targetCorners[0];
        var upperRight = new Vector3(targetCorners[3].X, targetCorners[1].Y, 0);
        center = (lowerLeft + upperRight) / 2;
        width = (upperRight.X - lowerLeft.X) / 2;
        height = (upperRight.Y - lowerLeft.Y) / 2;
        rectMaterial ??= new Material("GuideHole");
        if (Veil is { } veil) veil.Material = rectMaterial;
        rectMaterial.SetVector(HoleImage.CenterParameter, new Vector4(center, 0));
        rectMaterial.SetFloat(HoleImage.HalfWidthParameter, width);
        rectMaterial.SetFloat(HoleImage.HalfHeightParameter, height);
    }

    /// <summary>Every point of the veil is a hit: a click anywhere moves the guide on.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    public void OnPointerClick(PointerEvent e) => UIBeginnerGuideManager.instance?.FinishGuide(guideID);
}
