namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// Passes on only the calls of a frame from one count to another, as <see cref="FrameFingerprint"/> counts them. The
/// transform is always passed on, since the first call passed may rely on one set before it.
/// </summary>
internal sealed class CallWindow(IPainter painter) : IPainter
{
    private readonly IPainter _painter = painter;
    private int _calls;
    private int _from;
    private int _to;

    /// <summary>Calls before <paramref name="from"/> and from <paramref name="to"/> on are left out.</summary>
    public CallWindow Between(int from, int to)
    {
        (_calls, _from, _to) = (0, from, to);
        return this;
    }

    public void SetTransform(in Matrix3x2 transform)
    {
        _calls++;
        _painter.SetTransform(transform);
    }

    public void DrawSprite(Sprite sprite, Rect bounds, Color tint)
    {
        if (Passes())
        {
            _painter.DrawSprite(sprite, bounds, tint);
        }
    }

    public void DrawBox(Rect bounds, in BoxStyle style, float alpha)
    {
        if (Passes())
        {
            _painter.DrawBox(bounds, style, alpha);
        }
    }

    public void DrawText(string line, Vector2 left, in TextStyle style, float alpha)
    {
        if (Passes())
        {
            _painter.DrawText(line, left, style, alpha);
        }
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        if (Passes())
        {
            _painter.DrawLine(points, width, color);
        }
    }

    public void PushClip(Rect bounds, float radius)
    {
        if (Passes())
        {
            _painter.PushClip(bounds, radius);
        }
    }

    public void PushSectorClip(Rect bounds, float share)
    {
        if (Passes())
        {
            _painter.PushSectorClip(bounds, share);
        }
    }

    public void PopClip()
    {
        if (Passes())
        {
            _painter.PopClip();
        }
    }

    public void BeginTexture(RenderTexture texture)
    {
        if (Passes())
        {
            _painter.BeginTexture(texture);
        }
    }

    public void EndTexture()
    {
        if (Passes())
        {
            _painter.EndTexture();
        }
    }

    public void DrawTexture(RenderTexture texture, Rect bounds, float alpha)
    {
        if (Passes())
        {
            _painter.DrawTexture(texture, bounds, alpha);
        }
    }

    private bool Passes()
    {
        _calls++;
        return _calls > _from && _calls <= _to;
    }
}
