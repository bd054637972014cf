/*
 * Slides the medical box between its off and on stops. TurnMedicalBox records the wanted state in
 * _turn and starts a slide at once; the callback at its end turns on the cotton or hides the
 * model. TurnOnBox and ResetMedicalBox both refill the cotton spot, and ResetMedicalBox puts the
 * box home without a slide.
 */
namespace Quimbly.Game;

/// <summary>The box that slides in with a ball of cotton. It has no queue: a new slide takes over from the last.</summary>
public sealed class MedicalBoxObject : Singleton<MedicalBoxObject>
{
    internal Transform _posTurnOn = null!;
    internal Transform _posTurnOff = null!;
    internal SceneObject _medicalBoxModel = null!;
    internal Template? _medicalCottonTemplate;
    internal Transform _posPutMedicalCottonObject = null!;
    internal float _durationTurn = 0.5f;

    private MedicalCottonObject? _medicalCottonObject;
    private Sequence? _sequence;
    private bool _turn;

    /// <summary>The box is in, or on its way in.</summary>
    public bool GetBoxMedicalTurn => _turn;

    public void TurnMedicalBox(bool turn, Action? actionEndTurn)
    {
        // A request for the state already wanted is dropped, and its callback is not called.
        if (turn == _turn) return;
        _turn = turn;
        if (turn) TurnOnBox(actionEndTurn);
        else TurnOffBox(actionEndTurn);
    }

    public void TurnMedicalBoxNomal(bool turn) => TurnMedicalBox(turn, null);

    public void ResetMedicalBox()
    {
        _sequence?.Kill();
        _turn = false;
        TurnTrayModel(false);
        _medicalBoxModel.Transform.Position = _posTurnOff.Position;
        CreateMedicalCottonObject();
    }

    private void TurnOnBox(Action? end)
    {
        CreateMedicalCottonObject();
        TurnTrayModel(true);
        _medicalBoxModel.Transform.Position = _posTurnOff.Position;
        SlideTo(_posTurnOn, () =>
        {
            _medicalCottonObject.OrNone()?.TurnTriggerObject(true);
            end?.Invoke();
        });
    }

    private void TurnOffBox(Action? end) => SlideTo(_posTurnOff, () =>
    {
        end?.Invoke();
        // Uses _turn and not false, because end may have called the box back in: the model is then
        // already on its way and must stay visible.
        TurnTrayModel(_turn);
    });

    private void SlideTo(Transform stop, Action arrived)
    {
        _sequence?.Kill();
        _sequence = new Sequence(this).Then(_medicalBoxModel.Transform.MoveTo(stop.Position, _durationTurn)).OnComplete(arrived);
    }

    private void CreateMedicalCottonObject()
    {
        // A ball still on the spot is kept, so repeated calls do not stack two.
        if (_posPutMedicalCottonObject.Children.Count == 0)
            _medicalCottonObject = _medicalCottonTemplate?.Instantiate(_posPutMedicalCottonObject).Get<MedicalCottonObject>();
    }

    private void TurnTrayModel(bool turn) => _medicalBoxModel.Active = turn;
}
