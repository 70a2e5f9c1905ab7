namespace Corvane.Engine;

/// <summary>Marks a property or field that the container fills, or qualifies a constructor parameter.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Asks for the binding that was given this identifier.</summary>
    public string? Id { get; init; }

    /// <summary>Leaves the member alone when nothing is bound.</summary>
    public bool Optional { get; init; }
}
