/*
 * Asks the player whether ads may be shown, and passes the answer to the callback. The backdrop
 * blocks the game behind, and the card offers no way out but its two buttons.
 */
namespace Quimbly.Services;

internal static class ConsentCard
{
    public static void Show(Action<bool> answered) => Card.Show("consent-card", CardOrder.Consent, root =>
    {
        root.AddBackdrop(Card.Plum with { A = 0.55f });
        var card = root.AddPanel("card", new(0, -3.7f), new(9.2f, 9.8f), Card.Cream, radius: 0.7f);
        card.AddPicture("shield", new(0, 4.7f), 3.8f).Add<Sway>();
        card.AddText("May we show ads?", new(0, 2.4f), 0.8f, 8.4f);
        card.AddText("They are the clinic's own posters. Looking at one can unlock a bonus.", new(0, 1.05f), 0.44f, 7.9f);
        card.AddText(
            "Saying no turns off everything an ad unlocks. Levels still open when you finish the one before.", new(0, -0.6f), 0.44f, 7.9f);
        // Heights are measured from the card's centre: the lower button ends at -3.85 - 0.6 =
        // -4.45, inside the card's edge at -4.9.
        AddAnswer("consent-accept", "Yes, show ads", -2.4f, Card.Green, accepted: true);
        AddAnswer("consent-decline", "No, thank you", -3.85f, Color.Hex(0xd9d0fa), accepted: false);

        void AddAnswer(string name, string text, float y, Color color, bool accepted) =>
            card.AddButton(name, new(0, y), new(6.6f, 1.2f), color, () =>
            {
                // The card goes first, so the callback runs without it in the way.
                Card.Remove(root);
                answered(accepted);
            }).AddText(text, Vector2.Zero, 0.56f, 6.2f);
    });
}
