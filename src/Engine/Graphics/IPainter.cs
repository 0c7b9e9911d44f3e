namespace Wallwarden.Engine.Graphics;

/// <summary>A rounded rectangle. The outline lies inside it; <see cref="FillBottom"/> makes the fill a gradient.</summary>
public readonly record struct BoxStyle(Color Fill, float Radius = 0, Color Outline = default, float OutlineWidth = 0)
{
    public Color? FillBottom { get; init; }
}

/// <summary>Draws one frame. <see cref="SetTransform"/> maps the shapes that follow it onto the canvas.</summary>
public interface IPainter
{
    void SetTransform(in Matrix3x2 transform);

    /// <summary>Stretches a sprite over <paramref name="bounds"/>, multiplied by <paramref name="tint"/>.</summary>
    void DrawSprite(Sprite sprite, Rect bounds, Color tint);

    void DrawBox(Rect bounds, in BoxStyle style, float alpha);

    /// <summary>Draws one line of text that starts at <paramref name="left"/>, its capitals centred on that height.</summary>
    void DrawText(string line, Vector2 left, in TextStyle style, float alpha);

    /// <summary>Draws a line through the points, with round ends and joins.</summary>
    void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color);

    void PushClip(Rect bounds, float radius);

    /// <summary>Clips to the share of a clock face over <paramref name="bounds"/> that ends at twelve.</summary>
    void PushSectorClip(Rect bounds, float share);

    void PopClip();

    /// <summary>Clears the texture and draws into it, origin at its top left, until <see cref="EndTexture"/>.</summary>
    void BeginTexture(RenderTexture texture);

    void EndTexture();

    void DrawTexture(RenderTexture texture, Rect bounds, float alpha);
}
