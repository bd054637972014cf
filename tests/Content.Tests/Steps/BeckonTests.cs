/*
 * Plays a level until an applicator box stands open, then checks that its hand beckons while
 * nothing is pressed and disappears once the step is done.
 */
namespace Quimbly.Content.Tests;

public sealed class BeckonTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(28)]
    public void An_open_box_asks_to_be_pressed_until_its_step_is_done(int number)
    {
        // Numbers start at 1 and the list at 0, so level 11 is entry 10.
        using var game = TestGame.Playing(Level.All[number - 1]);
        while (OpenBox() is null) game.Player.PlayStep(stop: () => OpenBox() is not null);
        var hand = OpenBox()!.Get<Beckon>()!.Hand;
        game.App.Release();
        game.App.Run(1);
        Assert.True(hand.Active);

        game.Player.PlayStep();
        game.App.Run(0.3f);
        Assert.False(hand.Active);

        static Item.ApplicatorBox? OpenBox() => Scene.FindAll<Item.ApplicatorBox>().FirstOrDefault(box => box.IsOpen);
    }
}
