namespace Quillmere.Framework;

/// <summary>Fades the colour of the image, label or mesh that it is on, and nothing below it.</summary>
public sealed class TweenAlphaGraphic : AlphaTweener
{
    public override float value
    {
        get => Color.A;
        set
        {
            var color = Color.WithAlpha(value);
            (Owner as UIImage)?.Color = color;
            (Owner as UILabel)?.Color = color;
            Owner.Get<MeshView>()?.Tint = color;
        }
    }

    private Color Color => (Owner as UIImage)?.Color ?? (Owner as UILabel)?.Color ?? Owner.Get<MeshView>()?.Tint ?? Color.White;
}
