using System.Drawing;
using Image = Vaultplay.Engine.UI.Image;

namespace Vaultplay.Tools;

/// <summary>Sizes and bounding boxes of objects that are drawn as a sprite or a UI image. Without one, a size is 0.</summary>
public static class Extensions
{
    private const float FarAway = 1_000_000;

    /// <summary>A box turned inside out, so that the first box added to it replaces it.</summary>
    private static readonly RectangleF NothingYet = RectangleF.FromLTRB(FarAway, FarAway, -FarAway, -FarAway);

    extension(SceneObject target)
    {
        public float GetWidthUnit() => UnitSize(target).X;

        public float GetHeightUnit() => UnitSize(target).Y;

        public float GetWidthPixel() => UnitSize(target).X * PixelsPerUnit(target);

        public float GetHeightPixel() => UnitSize(target).Y * PixelsPerUnit(target);

        /// <summary>Scales it to a width in pixels, keeping its proportions.</summary>
        public void FitWidth(float width) => Fit(target, width, target.GetWidthPixel());

        public void FitHeight(float height) => Fit(target, height, target.GetHeightPixel());

        /// <summary>Proportions are kept, so the height wins.</summary>
        public void FitWidthAndHeight(float width, float height)
        {
            target.FitWidth(width);
            target.FitHeight(height);
        }

        /// <summary>The box of its own sprite, in the world.</summary>
        public RectangleF GetBoundingBox() => target.Get<SpriteRenderer>() is null
            ? RectangleF.Empty
            : Around(target.Transform.Position.AsVector2(), UnitSize(target));

        /// <summary>The box round its own sprite and all the sprites under it.</summary>
        public RectangleF GetBoundingBoxOf2DObject() =>
            Enclose(target.GetBoundingBox(), target.Children.Select(child => child.GetBoundingBoxOf2DObject()));

        /// <summary>The box round its image and those under it, each about its own centre, at its parent's scale.</summary>
        public RectangleF GetBoundingBoxOfUiCanvas()
        {
            RectangleF own = target is Image image ? Around(Vector2.Zero, image.ActualSize) : RectangleF.Empty;
            RectangleF box = Enclose(own, target.Children.OfType<Image>().Select(child => child.GetBoundingBoxOfUiCanvas()));
            Vector3 scale = target.Parent?.Transform.WorldScale ?? Vector3.One;
            return new RectangleF(box.X * scale.X, box.Y * scale.Y, box.Width * scale.X, box.Height * scale.Y);
        }
    }

    private static Vector2 UnitSize(SceneObject target) =>
        (target.Get<SpriteRenderer>()?.Size ?? Vector2.Zero) * target.Transform.WorldScale.AsVector2();

    private static float PixelsPerUnit(SceneObject target) =>
        target.Get<SpriteRenderer>() is { Sprite: { } sprite } renderer ? sprite.Height / renderer.Size.Y : 0;

    private static void Fit(SceneObject target, float wanted, float current)
    {
        if (current != 0)
        {
            target.Transform.LocalScale *= new Vector3(wanted / current, wanted / current, 1);
        }
    }

    private static RectangleF Around(Vector2 center, Vector2 size) => new(new PointF(center - size / 2), new SizeF(size));

    private static RectangleF Enclose(RectangleF own, IEnumerable<RectangleF> others) =>
        others.Prepend(own).Where(box => box != RectangleF.Empty).Aggregate(NothingYet, RectangleF.Union);
}
