namespace Wallwarden.Game.Core.Startup;

/// <summary>Shows the world's notices, such as trouble with the save, one at a time over whatever scene is running.</summary>
public sealed class NoticeBoard(Group canvas, Label title, Label text) : Component, IUpdatable
{
    private readonly Group _canvas = canvas;
    private readonly Label _title = title;
    private readonly Label _text = text;

    public void Update(float deltaTime)
    {
        if (!_canvas.Interactable && World.Notices.TryDequeue(out var notice))
        {
            (_title.Text, _text.Text) = (notice.Title, notice.Text);
            Node.MoveToLast();
            _canvas.ToggleFade(true);
        }
    }

    public void Dismiss() => _canvas.ToggleFade(false);

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
