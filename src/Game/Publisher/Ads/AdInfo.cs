namespace Wallwarden.Game.Publisher.Ads;

/// <summary>One request to show an advertisement, as the gateway's events tell of it.</summary>
public sealed record AdInfo(string Placement, AdsManager.EAdType AdType, bool HasInternet, string Availability);
