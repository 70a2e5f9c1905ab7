namespace Corvane.Wallet.Views;

/// <summary>Marks a property that holds the name of a registered currency.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class CurrencyAttribute : Attribute;
