/*
 * Checks that loading refuses content whose files are each readable but do not fit together, such
 * as a currency that is spent and never paid, a stage that does not exist or a product id used
 * twice. Each case loads an edited copy from a scratch folder and looks for one expected error.
 */
using Wallwarden.Tests.Desktop;

namespace Wallwarden.Tests.Game.Events;

/// <summary>Each case spoils a copy of the shipped content by replacing a text wherever it stands.</summary>
public sealed class PayoutContentTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("\"RewardName\": \"Castle\"", "\"RewardName\": \"Keep\"", "'Castle' is spent, but nothing pays it out")]
    [InlineData("\"RewardName\": \"Sun Ray\"", "\"RewardName\": \"Sunray\"", "'Sun Ray' is spent, but nothing pays it out")]
    [InlineData("Rewards/RandomArmor", "Rewards/Piece", "StageOffers.json: Data[0].Rewards[0].EquipReward: there is no item ''")]
    [InlineData("\"RequiredStage\": 3,", "\"RequiredStage\": 99,", "StageOffers.json: Data[1].RequiredStage: names no level")]
    [InlineData("\"RequiredStage\": 3,", "\"RequiredStage\": 1,", "StageOffers.json: Data: '1' is used 2 times")]
    [InlineData("\"coins_cart\"", "\"gems_handful\"", "Shop.json: InappID: 'gems_handful' is used 2 times")]
    public void Content_that_would_cheat_the_player_is_refused(string text, string spoiled, string error)
    {
        var errors = Assert.Throws<ContentException>(() => EditedContent.Load(_folder, text, spoiled)).Errors;

        // One edit can break several records, so the expected line has only to be among the
        // errors, and only its end is compared.
        Assert.Contains(errors, line => line.EndsWith(error, StringComparison.Ordinal));
    }
}
