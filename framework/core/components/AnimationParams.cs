namespace OnvaleGames.Tools;

/// <summary>The seconds and the ease of a tween.</summary>
public record AnimationParams(float Duration, Ease Ease = Ease.OutQuad);

/// <summary>The seconds, the ease and the end value of a tween.</summary>
public sealed record AnimationParams<T>(T TargetValue, float Duration, Ease Ease = Ease.OutQuad) : AnimationParams(Duration, Ease);
