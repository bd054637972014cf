namespace Item;

/// <summary>What the character hands a tool that reaches it: the way to ask which tool is wanted now.</summary>
public interface IInitAction
{
    void InitActionDoneChar(Action? actionDoneChar, Func<ItemType> getItemType);
}

public interface IMoveItem
{
    void StartDrag(Vector2 posStart);

    void UpdateDrag(Vector2 newPos);

    void EndDrag(Action<bool> action);
}
