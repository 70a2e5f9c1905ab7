namespace Corvane.Engine;

/// <summary>A choice of layers by name; a single name, in code or in settings, stands for the mask of that layer.</summary>
public sealed class LayerMask
{
    /// <summary>The layer that queries pass through unless they ask for it.</summary>
    public const string IgnoreRaycast = "Ignore Raycast";

    private readonly string[] layers;
    private readonly bool excludes;

    private LayerMask(string[] layers, bool excludes) => (this.layers, this.excludes) = (layers, excludes);

    public static LayerMask All { get; } = Except();

    public static LayerMask Default { get; } = Except(IgnoreRaycast);

    public static implicit operator LayerMask(string layer) => Of(layer);

    public static LayerMask Of(params string[] layers) => new(layers, excludes: false);

    public static LayerMask Except(params string[] layers) => new(layers, excludes: true);

    public bool Contains(string layer) => layers.Contains(layer) != excludes;
}
