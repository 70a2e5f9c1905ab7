namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>One block of a piece, with a grey level and a glow of its own.</summary>
public sealed class Cube : Component
{
    public const int RestingQueue = 3000;
    public const int LiftedQueue = 3002;

    [Inject] private AnimationsSettingsData AnimationsSettings { get; set; } = null!;

    public required SpriteRenderer Renderer { get; init; }

    /// <summary>Shown while the cube lies in a line that is about to clear.</summary>
    public required SceneObject BigSparks { get; init; }
    public required SceneObject Shadow { get; init; }
    public required ParticleSystem Sparks { get; init; }

    /// <summary>Its line was cleared: it is still in the scene, but no longer on the board.</summary>
    public bool IsFigureFallingToPieces { get; set; }

    public Vector2 Coordinates => Object.Position.OnPlane();

    public void EnableShining() => BigSparks.SetActive(true);

    public void DisableShining()
    {
        BigSparks.SetActive(false);
        ChangeShining(0);
    }

    public void ChangeShining(float glow) => Renderer.Glow = glow;

    /// <summary>An unavailable cube is grey and cannot be picked.</summary>
    public void SetAvailable(bool isAvailable)
    {
        SetActiveCollider(isAvailable);
        SetGrayscale(isAvailable ? 0 : 1);
    }

    public void SetGrayscale(float grey) => Renderer.Grey = grey;

    public void SetActiveCollider(bool isActive) => Get<BoxCollider>().Enabled = isActive;

    public void SetLifted(bool isLifted)
    {
        Renderer.RenderQueue = isLifted ? LiftedQueue : RestingQueue;
        Shadow.SetActive(isLifted);
    }

    public Vector3 GetSnappedVector(bool rowsOdd, bool columnsOdd) =>
        FigureExtension.GetSnappedVector(Object.Position, rowsOdd, columnsOdd);

    /// <summary>Lets the cube fly off, with a random tilt and spin.</summary>
    public void ApplyForce(Vector3 force)
    {
        var body = Get<RigidBody>();
        (body.IsKinematic, body.UsesGravity) = (false, AnimationsSettings.IsGravityEnabled);

        // The screen's plane is the only one in which a tilt shows.
        var tilt = float.DegreesToRadians(Chance.Range(-AnimationsSettings.RandomAngle, AnimationsSettings.RandomAngle));
        body.AddImpulse(Vector3.Transform(force, Matrix4x4.CreateRotationY(tilt)), Object.Position + Chance.InUnitCircle.InWorld());
    }

    public void DestroyMe()
    {
        Object.FindInParents<Figure>()?.RemoveCube(this);
        Object.Destroy();
    }
}
