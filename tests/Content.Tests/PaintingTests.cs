/*
 * Takes each brush tool through a level of two steps, rubbing the creases away and then painting
 * the coat, and checks that the scene, the tool and the sound are left tidy. Playing builds the
 * level from the shapes and the steps it is given.
 */
namespace Quimbly.Content.Tests;

public class PaintingTests
{
    private const string Shapes = """
        <circle id="coat" display="none" cx="540" cy="700" r="170" fill="#68c9fa"/>
        <path id="creases" d="M400 1000H680V1200" fill="none" stroke="#000" stroke-width="8"/>
        """;

    [Theory]
    [InlineData(ItemType.PowderPuff)]
    [InlineData(ItemType.SpoonMask)]
    [InlineData(ItemType.SpoonMaskGreen)]
    [InlineData(ItemType.SpoonMaskOrange)]
    [InlineData(ItemType.SpoonMaskViolet)]
    [InlineData(ItemType.Iron)]
    [InlineData(ItemType.Pencil3d)]
    [InlineData(ItemType.PaintPot)]
    [InlineData(ItemType.PaintBrush)]
    [InlineData(ItemType.LaserDustItem)]
    [InlineData(ItemType.TowelDraw)]
    public void EveryBrushRubsAwayThenPaintsAndGoesHomeInSilence(ItemType tool)
    {
        using var game = Playing(level =>
        {
            level.RubAway(tool, "creases");
            level.Paint(tool, "coat");
        });
        // Found through the current quest and noted before Win, while the tool is at rest and the
        // quest still there.
        var brush = Hand.ToolFor(Player.Quest!)!;
        var home = brush.Transform.Position;

        game.Player.Win();

        Assert.Null(Scene.Find("creases"));
        Assert.Equal(MaskInteraction.None, Scene.Find("coat")!.Get<SpriteRenderer>()!.MaskInteraction);
        // A small tolerance, as the tool is moved home and may stop a hair off.
        Assert.True(Vector2.Distance(home, brush.Transform.Position) < 0.01f);
        Assert.Empty(Hand.Targets);
        Assert.DoesNotContain(Audio.Voices, voice => voice.Clip!.Name.EndsWith("Loop", StringComparison.Ordinal));
    }

    /// <summary>
    /// Sets the animation driver before the steps, so a test names only its steps.
    /// </summary>
    private static TestGame Playing(Action<LevelBuilder> steps) => TestGame.Playing(Shapes, level =>
    {
        level.Animate<CharacterAnimationLevel1>();
        steps(level);
    });
}
