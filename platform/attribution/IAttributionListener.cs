namespace Corvane.Platform;

/// <summary>Hears where an installation or an opening came from, as JSON text, or why that is not known.</summary>
public interface IAttributionListener
{
    void OnConversionDataSuccess(string json);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string json);

    void OnAppOpenAttributionFailure(string error);
}
