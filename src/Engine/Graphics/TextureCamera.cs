namespace Wallwarden.Engine.Graphics;

/// <summary>Draws its children into a texture instead of onto the canvas. It goes before the image that shows it.</summary>
public sealed class TextureCamera : Node
{
    private readonly RenderTexture _target;

    public TextureCamera(RenderTexture target)
    {
        _target = target;
        Size = target.Size;
    }

    protected override void DrawChildren(in DrawContext context)
    {
        context.Painter.BeginTexture(_target);
        base.DrawChildren(new DrawContext(context.Painter, Matrix3x2.CreateTranslation(Size / 2), 1, new Rect(default, Size)));
        context.Painter.EndTexture();
    }

    private protected override bool AdmitsPointer(Vector2 point) => false;
}
