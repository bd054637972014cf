namespace Item;

/// <summary>Gives the maze's gripper its place in the tool row. The <see cref="Gripper"/> on the same object does the work.</summary>
public sealed class GripperMazeItem : ItemObject
{
    protected override ItemType? FixedType => ItemType.MazeGripper;
}

public sealed class GripperControll : Component;
