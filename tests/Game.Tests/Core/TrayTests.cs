/*
 * Checks how the tray and the medical box slide in and out when requests overlap. Calls on the
 * tray are queued and served over game time, so each run length is chosen to look in the middle of
 * a move or after it. Positions are rounded X values: 9 is out of view, 3 is in place, and 4 is in
 * place beside the open box.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class TrayTests : IDisposable
{
    private readonly BareClinic _clinic = new BareClinic().Play();

    private TestApp App => _clinic.App;

    private TrayObject Tray => _clinic.Tray;

    private float TrayX => MathF.Round(Tray._trayModel.Transform.Position.X, 3);

    public void Dispose() => _clinic.Dispose();

    [Fact]
    public void Requests_take_turns_and_one_for_the_present_direction_is_dropped()
    {
        var arrivals = 0;
        Tray.AddInteractObjectOnTray(BareClinic.Spot, null, () => arrivals++, null);
        Tray.AddInteractObjectOnTray(BareClinic.Spot, null, () => arrivals++, null);
        Tray.TurnTrayQueue(false);
        Tray.TurnTrayCupQueue(true);
        App.Run(1.1f);
        var load = Assert.Single(Tray.GetTrayPosPutItem.Children);
        // The second request wanted the tray in, where it was already heading, so it is dropped
        // with its callback and its load.
        Assert.Equal((1, 3), (arrivals, TrayX));

        App.RunUntil(() => !Tray._trayModel.Active, 0.8f);
        Assert.True(load.IsDestroyed);

        MedicalBoxObject.Instance.TurnMedicalBox(true, null);
        App.Run(0.7f);
        // The cup request waited until the tray had gone out, and now brings it in at 4 because
        // the box is in.
        Assert.Equal(4, TrayX);
        Assert.True(Tray._cupObject.Active);
    }

    [Fact]
    public void A_request_made_right_after_a_reset_and_during_a_pause_is_served_when_play_resumes()
    {
        Tray.TurnTrayCupQueue(true);
        App.Run(0.2f);
        Time.Scale = 0;
        _clinic.Game.Replay();
        Tray.AddInteractObjectOnTrayBottle(BareClinic.Spot, null, null);
        App.Run(1);
        // The paused clock keeps the tray out, yet the request made after the reset must not be
        // lost.
        Assert.Equal(9, TrayX);
        Assert.True(_clinic.Quests[0].IsArmed);

        Time.Scale = 1;
        App.Run(0.55f);
        Assert.Equal(3, TrayX);
        Assert.Single(Tray.GetPosputObjectBottle.Children);
        // The cup asked for before the reset must not come along with the bottle.
        Assert.Equal((true, false), (Tray._bottleObject.Active, Tray._cupObject.Active));
    }

    [Fact]
    public void The_box_called_back_on_its_way_out_stays_in_with_its_one_cotton()
    {
        var box = MedicalBoxObject.Instance;
        // In, out and in again, 0.2 s apart, so each call meets a move that is still running; a
        // late end of the way out would hide the box, and a second filling would leave two
        // cottons.
        foreach (var turn in new[] { true, false, true })
        {
            box.TurnMedicalBox(turn, null);
            App.Run(0.2f);
        }

        App.Run(1);
        Assert.True(box._medicalBoxModel.Active);
        Assert.True(Assert.Single(box._posPutMedicalCottonObject.Children).Object.Get<Collider>()!.Enabled);
    }
}
