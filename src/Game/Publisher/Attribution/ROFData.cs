namespace Wallwarden.Game.Publisher.Attribution;

/// <summary>The networks whose revenue is reported to the attribution service. An empty rule lets them all through.</summary>
public sealed record ROFData
{
    public const string START_TAG = "ROFS";
    public const string END_TAG = "ROFE";

    public IReadOnlyList<string>? monetizationNetworks { get; init; }

    /// <summary>Reads the networks between the tags: ROFS_a_b_ROFE names a and b.</summary>
    public static ROFData ParseDataFromCampaignName(string a_campName)
    {
        Log.Warning($"ParseDataFromCampaignName({a_campName})");
        var start = a_campName.IndexOf(START_TAG, StringComparison.Ordinal);
        var end = a_campName.IndexOf(END_TAG, StringComparison.Ordinal);
        var between = start >= 0 && end > start + START_TAG.Length ? a_campName[(start + START_TAG.Length)..end] : "";
        var networks = between.Split('_', StringSplitOptions.RemoveEmptyEntries);
        return new ROFData { monetizationNetworks = networks.Length > 0 ? networks : null };
    }

    public bool CheckAFRevenueSendConditions(string a_network) =>
        monetizationNetworks is not { Count: > 0 } networks || networks.Contains(a_network);

    public string GetCampaignString() =>
        monetizationNetworks is { Count: > 0 } networks ? $"{START_TAG}_{string.Join('_', networks)}_{END_TAG}" : "null";

    public override string ToString() =>
        monetizationNetworks is { Count: > 0 } networks ? string.Join(',', networks) : "ROFData is empty";
}
