namespace Wallwarden.Game.Core.Startup;

/// <summary>Shows the world's notices, such as trouble with the save, one at a time over whatever scene is running.</summary>
public sealed class NoticeBoard(Group canvas, Label title, Label text) : Component, IUpdatable
{
    public void Update(float deltaTime)
    {
        if (!canvas.Interactable && World.Notices.TryDequeue(out var notice))
        {
            (title.Text, text.Text) = (notice.Title, notice.Text);
            Node.MoveToLast();
            canvas.ToggleFade(true);
        }
    }

    public void Dismiss() => canvas.ToggleFade(false);

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
