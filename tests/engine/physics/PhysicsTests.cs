/*
 * Checks ray casts, sphere casts, overlaps and rigid body motion against distances worked out by
 * hand. Box spawns an object with a collider, 1 to a side, and Down gives a ray that starts at
 * height 10 and points straight down. Bodies move only as run.Advance lets time pass.
 */
using Newtonsoft.Json;

namespace Zorvat.Tests.Motion;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestRuntime run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_ray_finds_the_nearest_enabled_box_of_its_layers_within_reach()
    {
        var (low, high, ghost) = (Box(new(0, 0, 0), "Bottle"), Box(new(0, 2, 0)), Box(new(0, 4, 0), LayerMask.IgnoreRaycast));
        var bottles = JsonConvert.DeserializeObject<LayerMask>("\"Bottle\"", ResourceJson.Settings);
        // The ghost at height 4 is nearer, but its layer is left out unless the mask asks for it.
        // The next box is centred at 2, so its top is at 2.5, and 10 - 2.5 = 7.5.
        Assert.Equal(new RayHit(high, new(0, 2.5f, 0), 7.5f), Physics.Raycast(Down(0, 0)));
        Assert.Equal(ghost, Physics.Raycast(Down(0, 0), mask: LayerMask.All)?.Collider);
        Assert.Equal(low, Physics.Raycast(Down(0, 0), mask: bottles)?.Collider);
        Assert.Null(Physics.Raycast(Down(0, 0), maxDistance: 7));
        Assert.Null(Physics.Raycast(Down(0.6f, 0)));

        high.Enabled = false;
        // Doubled, the low box reaches 1 to each side instead of 0.5, so a ray at 0.6 now hits it.
        low.Object.LocalScale = new(2);
        Assert.Equal([low], Physics.RaycastAll(Down(0.6f, 0)).Select(hit => hit.Collider));
    }

    [Theory]
    [InlineData(0.75f, 0, true)]
    [InlineData(0.7f, 0.7f, true)]
    [InlineData(0.75f, 0.75f, false)]
    [InlineData(0.85f, 0, false)]
    public void Spheres_are_round_at_the_corners_of_a_box(float x, float z, bool touches)
    {
        Box(Vector3.Zero);
        // At (0.7, 0.7) the corner is 0.2 away on each axis, 0.28 in all, and within 0.3. At
        // (0.75, 0.75) it is 0.35 away, though each axis alone would pass.
        Assert.Equal(touches, Physics.SphereCastAll(Down(x, z), 0.3f).Count == 1);
        Assert.Equal(touches, Physics.OverlapSphere(new(x, 0, z), 0.3f).Count == 1);
    }

    [Fact]
    public void A_body_stands_while_kinematic_and_then_flies_and_falls()
    {
        var body = new SceneObject().Spawn().Add(new RigidBody { IsKinematic = true });
        run.Advance(1);
        Assert.Equal(Vector3.Zero, body.Object.Position);
        body.IsKinematic = false;
        // A push along X, one unit off centre along Z, also turns the body about Y. The fall is
        // along -Z, about 5 in the first second.
        body.AddImpulse(new(2, 0, 0), at: Vector3.UnitZ);
        run.Advance(1);
        Assert.Equal(2, body.Object.Position.X, 2);
        Assert.Equal(-5, body.Object.Position.Z, 0.1f);
        Assert.True(body.Object.LocalRotation.Y > 0);
    }

    private static Ray Down(float x, float z) => new(new(x, 10, z), -Vector3.UnitY);

    private static BoxCollider Box(Vector3 at, string layer = "Default") =>
        new SceneObject { LocalPosition = at, Layer = layer }.Spawn().Add<BoxCollider>();
}
