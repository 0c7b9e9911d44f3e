namespace Wallwarden.Game.Battle.Effects;

/// <summary>Marks the place where an enemy's hit numbers appear.</summary>
public sealed class HitPopup : Node
{
    public void MakePopup(string data) => HitPopupPool.Instance.Show(data, CanvasPosition);
}
