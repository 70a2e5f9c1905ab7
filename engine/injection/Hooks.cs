namespace Corvane.Engine;

/// <summary>A service bound under this contract is created and initialised, in binding order, when its container starts.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service bound under this contract is called once a frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>A service bound under this contract is called once a frame, after every update.</summary>
public interface ILateTickable
{
    void LateTick();
}
