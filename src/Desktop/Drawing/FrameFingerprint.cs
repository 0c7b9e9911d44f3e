namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// Goes through a frame without drawing it, and tells how many of its first calls draw just what they drew in the frame
/// before. A frame can only be cut where no clip and no texture is open, so only such counts are kept.
/// </summary>
internal sealed class FrameFingerprint : BlankPainter
{
    private List<Cut> _cuts = [];
    private List<Cut> _before = [];
    private int _calls;
    private int _depth;
    private int _hash;

    /// <summary>The calls of the frame last taken.</summary>
    public int Calls => _calls;

    /// <summary>How many first calls of the frame last taken drew as in the frame before it, up to a cut.</summary>
    public int SameCalls { get; private set; }

    /// <param name="seed">What else the drawing depends on, such as the pixels to the canvas pixel.</param>
    public void Take(World world, int seed)
    {
        (_before, _cuts) = (_cuts, _before);
        _cuts.Clear();
        (_calls, _depth, _hash) = (0, 0, seed);
        world.Draw(this);

        var same = 0;
        for (var i = 0; i < Math.Min(_cuts.Count, _before.Count) && _cuts[i] == _before[i]; i++)
        {
            same = _cuts[i].Calls;
        }

        SameCalls = same;
    }

    /// <summary>Forgets the frames taken, so that the next is like none before it.</summary>
    public void Forget()
    {
        _cuts.Clear();
        _before.Clear();
        SameCalls = 0;
    }

    /// <summary>What the frame last taken drew in its first calls, or null where it cannot be cut.</summary>
    public int? HashAt(int calls)
    {
        foreach (var cut in _cuts)
        {
            if (cut.Calls == calls)
            {
                return cut.Hash;
            }
        }

        return null;
    }

    public override void SetTransform(in Matrix3x2 transform) => Add(HashCode.Combine(1, transform));

    public override void DrawSprite(Sprite sprite, Rect bounds, Color tint) => Add(HashCode.Combine(2, sprite, bounds, tint));

    public override void DrawBox(Rect bounds, in BoxStyle style, float alpha) => Add(HashCode.Combine(3, bounds, style, alpha));

    public override void DrawText(string line, Vector2 left, in TextStyle style, float alpha) =>
        Add(HashCode.Combine(4, line, left, style, alpha));

    public override void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        var hash = HashCode.Combine(5, width, color);
        foreach (var point in points)
        {
            hash = HashCode.Combine(hash, point);
        }

        Add(hash);
    }

    public override void PushClip(Rect bounds, float radius) => Open(HashCode.Combine(6, bounds, radius));

    public override void PushSectorClip(Rect bounds, float share) => Open(HashCode.Combine(7, bounds, share));

    public override void PopClip() => Close(8);

    public override void BeginTexture(RenderTexture texture) => Open(HashCode.Combine(9, texture, texture.Size));

    public override void EndTexture() => Close(10);

    public override void DrawTexture(RenderTexture texture, Rect bounds, float alpha) =>
        Add(HashCode.Combine(11, texture, bounds, alpha));

    private void Open(int call)
    {
        Add(call);
        _depth++;
    }

    private void Close(int call)
    {
        _depth--;
        Add(call);
    }

    private void Add(int call)
    {
        _calls++;
        _hash = HashCode.Combine(_hash, call);
        if (_depth == 0)
        {
            _cuts.Add(new Cut(_calls, _hash));
        }
    }

    private readonly record struct Cut(int Calls, int Hash);
}
