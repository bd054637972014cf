/*
 * Hands out ready-made copies of templates, to be reused instead of built each time. OnStart fills
 * the free lists from listPoolGroup; Activate moves an object from the free list to the active one
 * and switches it on, and Deactivate moves it back. Callers must return an object under the two
 * ids they took it with, since nothing here looks them up from the object.
 */
namespace VardunCommon;

public sealed record PoolGroup(string name, int id, params PoolObject[] listPoolObject);

/// <summary>A template, and how many copies of it to make in advance.</summary>
public sealed record PoolObject(int id, Template ob, int amount);

/// <summary>Pools of objects by group id and object id. A pool that runs dry grows; nothing in it is ever destroyed.</summary>
public sealed class PoolManager : Component
{
    private static readonly Vector2 OffStage = new(1000, 1000);

    public static PoolManager? INSTANCE;

    internal PoolGroup[] listPoolGroup = [];
    private readonly Dictionary<int, Dictionary<int, List<SceneObject>>> allListObject = [];
    private readonly Dictionary<int, Dictionary<int, List<SceneObject>>> allListObjectActivate = [];

    /// <summary>Null for ids of which nothing was made in advance.</summary>
    public SceneObject? Activate(int groupId, int id)
    {
        // The list exists once a first copy has been made, so this gives null before OnStart has
        // run, and also for an amount of 0, even though the template is known.
        if (Find(allListObject, groupId, id) is not { } free) return null;
        // An emptied list is still there, which lets the pool grow: with an amount of 2, the third
        // Activate in a row makes a new copy. Destroyed objects are passed over but stay in the
        // list.
        var ob = free.Find(candidate => candidate is { Active: false, IsDestroyed: false }) ?? MakeAnother(groupId, id);
        if (ob is null) return null;
        ob.Active = true;
        // Make puts a new copy in the free list too, so this removal serves both cases.
        free.Remove(ob);
        FindOrAdd(allListObjectActivate, groupId, id).Add(ob);
        return ob;
    }

    public void Deactivate(int groupId, int id, SceneObject ob)
    {
        if (Find(allListObjectActivate, groupId, id) is not { } active) return;
        ob.Active = false;
        active.Remove(ob);
        FindOrAdd(allListObject, groupId, id).Add(ob);
    }

    protected override void OnCreate()
    {
        Object.SurvivesSceneChange = true;
        INSTANCE = this;
    }

    protected override void OnStart()
    {
        foreach (var group in listPoolGroup)
            foreach (var pooled in group.listPoolObject)
                for (var i = 0; i < pooled.amount; i++) Make(group.id, pooled);
    }

    private static List<SceneObject>? Find(Dictionary<int, Dictionary<int, List<SceneObject>>> table, int groupId, int id) =>
        table.GetValueOrDefault(groupId)?.GetValueOrDefault(id);

    private static List<SceneObject> FindOrAdd(Dictionary<int, Dictionary<int, List<SceneObject>>> table, int groupId, int id)
    {
        table.TryAdd(groupId, []);
        table[groupId].TryAdd(id, []);
        return table[groupId][id];
    }

    private SceneObject? MakeAnother(int groupId, int id)
    {
        var ofGroup = listPoolGroup.Where(group => group.id == groupId).SelectMany(group => group.listPoolObject);
        // If an id is listed twice in a group, growth copies the first template.
        return ofGroup.FirstOrDefault(pooled => pooled.id == id) is { } found ? Make(groupId, found) : null;
    }

    private SceneObject Make(int groupId, PoolObject pooled)
    {
        var ob = pooled.ob.Instantiate(OffStage, Transform);
        FindOrAdd(allListObject, groupId, pooled.id).Add(ob);
        ob.Active = false;
        return ob;
    }

    [AppStart]
    private static void Reset() => INSTANCE = null;
}
