namespace OnvaleGames.Tools;

/// <summary>Relays the contacts between its object's box and other solid ones.</summary>
public sealed class CollisionSource : ContactListener<Collision>
{
    protected override bool HearsTriggers => false;

    protected override Collision Describe(BoxCollider own, BoxCollider other) => new(other, other.Bounds.ClosestPoint(own.Bounds.Center));
}

/// <summary>Relays the overlaps of its object's box in which a trigger takes part.</summary>
public sealed class TriggerSource : ContactListener<BoxCollider>
{
    protected override bool HearsTriggers => true;

    protected override BoxCollider Describe(BoxCollider own, BoxCollider other) => other;
}
