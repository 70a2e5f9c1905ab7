using System.Reflection;

namespace Corvane.Configs;

/// <summary>Assigns one property of a record from the text of its config key.</summary>
public abstract class ConfigPropertyFiller(BackedUpConfigApplier configApplier)
{
    public void Fill(object obj, PropertyInfo propertyInfo, string propertyKey, bool useMultiConfig)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(propertyInfo);
        try
        {
            configApplier.ApplyConfigOf(propertyKey, Assign, useMultiConfig);
        }
        catch (Exception error)
        {
            var reason = error is KeyNotFoundException
                ? $"No such key in ConfigFetcher: {propertyKey}"
                : $"Failed to fill property with key \"{propertyKey}\"";
            throw new InvalidOperationException($"{reason}. The property will be unassigned.", error);
        }

        void Assign(string text) => AssignFrom(text, obj, propertyInfo);
    }

    /// <summary>Refuses the property's value from outside for the reason given and assigns the shipped one; false without one.</summary>
    public bool Refuse(object obj, PropertyInfo propertyInfo, string propertyKey, bool useMultiConfig, string why) =>
        configApplier.Refuse(propertyKey, text => AssignFrom(text, obj, propertyInfo), useMultiConfig, why);

    private void AssignFrom(string text, object obj, PropertyInfo propertyInfo) =>
        propertyInfo.SetValue(obj, Parse(text, propertyInfo.PropertyType));

    protected abstract object Parse(string text, Type type);
}
