namespace Quimbly.Game;

/// <summary>The medical box's cotton, which turns red at its first rub.</summary>
public sealed class MedicalCottonObject : PieceObject
{
    internal Skeleton _skeleton = null!;
    internal string _animationMedicalRed = "";

    private bool _playAnimation;

    public override void ActivePieceAnim()
    {
        if (_playAnimation) return;
        _playAnimation = true;
        _skeleton.Play(_animationMedicalRed);
    }
}

/// <summary>The cotton that comes in the tong box.</summary>
public sealed class MedicalCottonBox : PieceObject;
