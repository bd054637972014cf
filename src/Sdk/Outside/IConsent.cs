namespace Vardun;

/// <summary>The ad network's consent module. Its actions receive an error, or null.</summary>
public interface IConsent
{
    bool CanRequestAds { get; }

    void RequestUpdate(Action<string?> completed);

    void ShowFormIfRequired(Action<string?> dismissed);
}
