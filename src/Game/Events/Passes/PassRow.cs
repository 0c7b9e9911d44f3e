namespace Wallwarden.Game.Events.Passes;

/// <param name="Cells">One for each track, the free one first.</param>
/// <param name="Fade">Dims a row that is not reached.</param>
public sealed record PassRowParts(
    IReadOnlyList<PassRewardItem> Cells, Label LevelText, Node Fade, Node ActiveLvlFrame, Node DisableLvlFrame);

/// <summary>One rung of a pass: a numbered badge, and a cell on each track.</summary>
public abstract class PassRow(PassRowParts parts) : Component
{
    private readonly PassRowParts _parts = parts;

    public bool IsReached { get; private set; }

    public bool CanCollect() => _parts.Cells.Any(cell => cell.CanCollect());

    protected void ShowLevel(int number, bool isReached)
    {
        IsReached = isReached;
        _parts.LevelText.Text = $"{number}";
        ExtensionsMethods.SwitchEnableObjects(isReached, [_parts.ActiveLvlFrame], [_parts.DisableLvlFrame, _parts.Fade]);
    }
}
