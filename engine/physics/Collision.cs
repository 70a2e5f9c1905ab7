namespace Corvane.Engine;

/// <summary>The other box of a contact, and its point nearest to the listener's centre.</summary>
public readonly record struct Collision(BoxCollider Collider, Vector3 Point);
