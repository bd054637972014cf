namespace Quimbly.Content;

internal static class StampAndSpoonTools
{
    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Stamp, kit => kit.Fit(new StampItem { _sfx = Mix.Sfx(SoundName.Stamp) }));
        tools.Add(ItemType.Spoon, kit =>
        {
            // It hangs from the end of its handle, so the bowl swings.
            var handle = kit.Root.AddChild("handle", 2 * kit.Centre.LocalPosition).Transform;
            kit.Model.Transform.SetParent(handle);
            kit.Fit(new SpoonItem { pivotTransform = handle });
        });
    }
}
