namespace Wallwarden.Game.Battle.Effects;

/// <summary>
/// The battle's hit numbers. Each stands still and then shrinks away, in real time. They all live equally long, so one
/// queue animates them without a tween for every hit.
/// </summary>
public sealed class HitPopupPool(Func<Label> popupTemplate, int initialSize = 50) : Singletone<HitPopupPool>, IUpdatable
{
    public const float StartScale = 0.25f;

    private const float StillSeconds = 0.5f;
    private const float ShrinkSeconds = 0.8f;

    /// <summary>Nearer to the screen's edge than this, a number would be cut off.</summary>
    private const float EdgeMargin = 48;

    private readonly Func<Label> _popupTemplate = popupTemplate;
    private readonly int _initialSize = initialSize;
    private readonly Queue<Label> _pool = [];
    private readonly Queue<(Label Text, double ShrinksAt)> _shown = [];

    /// <summary>The text that has been idle longest, or a new one.</summary>
    public Label Get()
    {
        var text = _pool.TryDequeue(out var idle) ? idle : Node.Add(_popupTemplate());
        text.Active = true;
        return text;
    }

    public void Return(Label text)
    {
        text.Scaled(StartScale).Active = false;
        _pool.Enqueue(text);
    }

    /// <summary>Shots and blasts also reach enemies who have not walked in yet. Those hits show nothing.</summary>
    public void Show(string data, Vector2 canvasPosition)
    {
        if (!Canvas.Bounds.Grown(-EdgeMargin).Contains(canvasPosition))
        {
            return;
        }

        var text = Get();
        text.Text = data;
        text.CanvasPosition = canvasPosition;
        _shown.Enqueue((text, World.RealTime + StillSeconds));
    }

    public void Update(float deltaTime)
    {
        var now = World.RealTime;
        while (_shown.TryPeek(out var oldest) && now >= oldest.ShrinksAt + ShrinkSeconds)
        {
            Return(_shown.Dequeue().Text);
        }

        foreach (var (text, shrinksAt) in _shown)
        {
            if (now <= shrinksAt)
            {
                break;
            }

            text.Scaled(StartScale * (1 - Ease.OutQuad((float)(now - shrinksAt) / ShrinkSeconds)));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < _initialSize; i++)
        {
            Return(Node.Add(_popupTemplate()));
        }
    }
}
