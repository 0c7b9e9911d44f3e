/*
 * Draws one reward as a tile and lays out groups of them. SpawnInTurn builds a new tile per entry
 * and staggers their pop-ins, while Fill reuses a fixed set of cells. Both end in the longer Init,
 * which picks the colour, count and slot badge and, for a live tile with an animator, starts the
 * PopIn routine. The entry is kept so that UpdateFromReward can draw it again later.
 */
namespace Wallwarden.Game.Progression.Rewards;

/// <summary>The one reward tile.</summary>
/// <param name="animator">Plays the pop-in; a tile without one shows at once.</param>
public sealed class UIRewardItem(
    Image icon, Label countText, Box frame, Animator? animator, Box equipTypeFrame, Image equipTypeIcon) : Component
{
    public const string PopInTrigger = "Play";

    private const float SecondsBetweenTiles = 0.2f;

    private readonly Image _icon = icon;
    private readonly Label _countText = countText;
    private readonly Box _frame = frame;
    /// <summary>
    /// Indexed by RewardRare, whose four values skip the second theme colour: Rare (1) takes
    /// Rarities[2] and Legend (3) takes Rarities[4]. Equipment pieces index the full list instead.
    /// </summary>
    private readonly Color[] _rareColors = [Theme.Rarities[0], Theme.Rarities[2], Theme.Rarities[3], Theme.Rarities[4]];
    private readonly IReadOnlyList<Color> _equipColors = Theme.Rarities;
    private readonly Animator? _animator = animator;
    private readonly Box _equipTypeFrame = equipTypeFrame;
    private readonly Image _equipTypeIcon = equipTypeIcon;
    private LevelRewardEntry? _reward;

    /// <summary>Adds a tile for each entry, popping in one after another.</summary>
    public static void SpawnInTurn(IEnumerable<LevelRewardEntry> rewards, Func<UIRewardItem> template, Node container)
    {
        foreach (var (index, entry) in rewards.Index())
        {
            var tile = template();
            // The tile joins the container before Init, because Init starts the pop-in only when
            // the tile is live.
            container.Add(tile.Node);
            tile.Init(entry.Reward.Icon, entry.Amount, entry.Reward.Rare, index * SecondsBetweenTiles, entry);
        }
    }

    /// <summary>Shows the rewards in a fixed set of cells, and hides the cells that are left over.</summary>
    public static void Fill(IReadOnlyList<UIRewardItem> cells, IReadOnlyList<LevelRewardEntry> rewards)
    {
        foreach (var (index, cell) in cells.Index())
        {
            // With six cells and four rewards, cells 4 and 5 are hidden; rewards beyond the last
            // cell are not shown.
            cell.Node.Active = index < rewards.Count;
            if (cell.Node.Active)
            {
                cell.Init(rewards[index]);
            }
        }
    }

    public void Init(LevelRewardEntry reward) => Init(reward.Reward.Icon, reward.Amount, reward.Reward.Rare, 0, reward);

    public void Init(Sprite sprite, int count, RewardType.RewardRare rare, float animationDelay, LevelRewardEntry? reward)
    {
        _reward = reward;
        var isPiece = reward?.Reward.Type == RewardType.CurrancyType.Equipment;
        // A known piece is coloured by its own rarity, clamped to the list. Equipment without a
        // piece falls back to the rarity of its kind, like other rewards.
        var color = reward is { Reward.IsEquipment: true, EquipReward: { } piece }
            ? _equipColors[Math.Clamp(piece.Rarity, 0, _equipColors.Count - 1)]
            : _rareColors[Math.Min((int)rare, _rareColors.Length - 1)];

        _icon.Sprite = sprite;
        _countText.Text = isPiece ? "" : $"x{count}";
        RarityLook.Paint(color, _frame, _equipTypeFrame, _equipTypeIcon);
        _equipTypeFrame.Active = isPiece;
        _equipTypeIcon.Sprite = reward?.Reward.GroupIcon;

        if (_animator is not null && IsLive)
        {
            // Scale zero hides the frame until PopIn restores it after the delay, so the third
            // tile of a row stays unseen for 0.4 seconds.
            _frame.Scale = Vector2.Zero;
            StartRoutine(PopIn(_animator, animationDelay));
        }
    }

    public void UpdateFromReward()
    {
        if (_reward is not null)
        {
            Init(_reward);
        }
    }

    private IEnumerable<Wait> PopIn(Animator popIn, float delay)
    {
        yield return Wait.RealSeconds(delay);
        _frame.Scale = Vector2.One;
        popIn.SetTrigger(PopInTrigger);
    }
}
