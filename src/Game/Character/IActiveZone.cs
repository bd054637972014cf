namespace Character;

/// <summary>What the drag controller tells the thing under a dragged tool.</summary>
public interface IActiveZone
{
    void TurnWarningOnZone();

    void CancelWarningOutZone();

    /// <summary>The drag has ended.</summary>
    void ActiveZone(ItemType itemType, IInitAction initAction);

    /// <summary>The tool has arrived; told once a drag.</summary>
    void ActiveItemOnZone(ItemType itemType, IInitAction initAction);
}
