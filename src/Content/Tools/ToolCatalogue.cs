namespace Quimbly.Content;

/// <summary>The template of every tool. Each family fills in its own from a file beside this one.</summary>
internal sealed class ToolCatalogue
{
    private readonly DataItemQuimbly _data = new();

    public static DataItemQuimbly Build()
    {
        var tools = new ToolCatalogue();
        ActTools.AddTo(tools);
        WoundTools.AddTo(tools);
        RubTools.AddTo(tools);
        PullTools.AddTo(tools);
        PathTools.AddTo(tools);
        RemoverTools.AddTo(tools);
        NeedleTools.AddTo(tools);
        CarryTools.AddTo(tools);
        PaintTools.AddTo(tools);
        RitualTools.AddTo(tools);
        StampAndSpoonTools.AddTo(tools);
        StrikeTools.AddTo(tools);
        return tools._data;
    }

    public void Add(ItemType type, Action<ToolKit> build) =>
        _data.allItemList.Add(type, new Template(type.ToString(), root => build(new ToolKit(root, type))));
}
