/*
 * Holds the wording, tint and picture name that the ad cards draw. The name must match a shipped
 * drawing, since Card.AddPicture loads it by that name.
 */
namespace Quimbly.Services;

/// <summary>One of the clinic's house ads. They take turns.</summary>
internal sealed record Poster(string Picture, string Title, string Line, Color Tint)
{
    public static Poster[] All { get; } =
    [
        new("plaster", "Plaster Pals", "Every bump deserves a friend.", Color.Hex(0xbfeee2)),
        new("soap", "Bubble o'Clock", "Wash your paws before you play.", Color.Hex(0xc4e4ff)),
        new("apple", "Crunch Time", "An apple keeps the grumbles away.", Color.Hex(0xffeab0)),
    ];
}
