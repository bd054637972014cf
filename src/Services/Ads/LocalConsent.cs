namespace Quimbly.Services;

/// <summary>Asks for consent on a card at the first start, and remembers the answer.</summary>
public sealed class LocalConsent : IConsent
{
    private const string AnswerKey = "services_ad_consent";

    /// <summary>Lets the splash be seen first, and ends before it does.</summary>
    private const float CardDelay = 2;

    /// <summary>The error that the update will end in.</summary>
    public string? UpdateError { get; set; }

    /// <summary>The error that the card will end in, unseen.</summary>
    public string? FormError { get; set; }

    public bool CanRequestAds => Preferences.GetInt(AnswerKey) == 1;

    /// <summary>Stores the answer. Once there is one, the card is not shown.</summary>
    public void Remember(bool accepted)
    {
        Preferences.SetInt(AnswerKey, accepted ? 1 : 0);
        Preferences.Save();
    }

    public void RequestUpdate(Action<string?> completed) => App.Post(() => completed(UpdateError));

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        // Reading the answer first leaves out one of another type, which is then asked for again.
        if (FormError is not null || CanRequestAds || Preferences.HasKey(AnswerKey))
        {
            dismissed(FormError);
            return;
        }

        Tween.Delay(null, CardDelay, () => ConsentCard.Show(accepted =>
        {
            Remember(accepted);
            dismissed(null);
        }));
    }
}
