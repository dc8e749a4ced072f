namespace Quintar.Platform.Ads;

/// <summary>The slot that a video was shown in.</summary>
public sealed record Placement(string RewardName);
