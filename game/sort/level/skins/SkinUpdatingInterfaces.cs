namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The service that dresses the live level's cubes in the chosen ball skin.</summary>
public interface IBallUpdatingSystem;

/// <summary>The service that dresses the live level's bottles in the chosen bottle skin.</summary>
public interface IBottleFrameUpdatingSystem;

/// <summary>The service that dresses the live level's caps in the chosen cap skin.</summary>
public interface IBottleCapUpdatingSystem;
