namespace Item;

/// <summary>The row of tools at the bottom of the screen: one for each type that the level's quests ask for.</summary>
public sealed class ItemManager : Singleton<ItemManager>
{
    /// <summary>How far the row's ends move inwards for one, two, three... tools; the last serves all longer rows.</summary>
    private static readonly float[] EndInsets = [-0.2f, 0.6f, 0.4f, 0.1f, -0.3f, -0.4f, -0.5f, -0.6f, -0.7f];

    internal Transform _itemPos = null!;

    /// <summary>The first tool's end of the row. Both markers share the tools' parent.</summary>
    internal Transform _limitRight = null!;
    internal Transform _limitLeft = null!;

    private readonly Dictionary<ItemType, ItemObject> _listItem = [];
    private DataItemQuimbly? _itemDataTemp;
    private Vector2 _rightTemp;
    private Vector2 _leftTemp;

    public Transform GetPosPutItem => _itemPos;

    public void InitItemOnQuest(List<ItemType> listItemThisLevel)
    {
        ResetAllItem();
        _itemDataTemp ??= GameManager.Instance.GetDataManager.GetItemData;
        List<ItemObject> row = [];
        foreach (var type in listItemThisLevel)
        {
            if (_listItem.ContainsKey(type)) continue;
            if (!_itemDataTemp.allItemList.TryGetValue(type, out var template))
            {
                Log.Error($"null item type {type}");
                continue;
            }

            var tools = template.Instantiate(_itemPos).GetAll<ItemObject>().ToList();
            row.Add(tools[0]);
            foreach (var tool in tools) _listItem.TryAdd(tool.GetItemType, tool);
        }

        ArrangeObjects(row);
        InitPositionItem();
    }

    public void ResetAllItem()
    {
        foreach (var tool in _listItem.Values) tool.Object.DestroyNow();
        _listItem.Clear();

        // A tool whose types were all taken by earlier ones is in the row without being registered.
        foreach (var tool in _itemPos.Object.GetAllInChildren<ItemObject>(includeInactive: true).ToList()) tool.Object.DestroyNow();
    }

    public Vector2 GetItemPositision(ItemType itemCheckInput)
    {
        if (_listItem.TryGetValue(itemCheckInput, out var tool)) return tool.GetCenterLocalPos.Position;
        Log.Warning("NULL ITEMPOSITION TUTORIAL");
        return Vector2.Zero;
    }

    protected override void OnStart()
    {
        _itemPos ??= Transform;
        Log.Info("INIT ITEMMANAGER");
    }

    /// <summary>Spreads the tools evenly, each with its centre marker on the row's line.</summary>
    private void ArrangeObjects(List<ItemObject> listItemPos)
    {
        var count = listItemPos.Count;
        if (count == 0) return;
        Log.Info($"{count}");
        var inset = new Vector2(EndInsets[Math.Min(count, EndInsets.Length) - 1], 0);
        (_rightTemp, _leftTemp) = (_limitRight.LocalPosition + inset, _limitLeft.LocalPosition - inset);
        for (var i = 0; i < count; i++)
        {
            var center = listItemPos[i].GetCenterLocalPos;
            var x = float.Lerp(_rightTemp.X, _leftTemp.X, i / MathF.Max(count - 1, 1));
            listItemPos[i].Transform.LocalPosition = new Vector2(x, -center.LocalPosition.Y * center.WorldScale.X);
        }
    }

    private void InitPositionItem()
    {
        foreach (var tool in _listItem.Values) tool.InitPositionItemStart(_itemPos);
    }
}
