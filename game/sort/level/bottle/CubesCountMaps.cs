namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The glass pictures of a bottle skin, by the cubes that a bottle holds.</summary>
public sealed class FrameBasedOnCubesCount : SerializableDictionary<int, Sprite>;

/// <summary>The middle of a bottle's tap box, by the cubes that the bottle holds.</summary>
public sealed class CenterBasedOnCubesCount : SerializableDictionary<int, Vector3>;

/// <summary>The size of a bottle's tap box, by the cubes that the bottle holds.</summary>
public sealed class ColliderSizeBasedOnCubesCount : SerializableDictionary<int, Vector3>;

/// <summary>Where a bottle's glass sits, by the cubes that the bottle holds.</summary>
public sealed class PositionBasedOnCubesCount : SerializableDictionary<int, Vector3>;
