using System.Reflection;
using System.Text.Json;

namespace VardunCommon;

/// <summary>Gives a <see cref="DataBase{T}"/> record its storage key.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DataAttribute : Attribute
{
    public string? pref;
}

/// <summary>One record of type <typeparamref name="T"/>, stored as JSON through <see cref="AntiCheatPref"/>.</summary>
public abstract class DataBase<T> where T : DataBase<T>, new()
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static T? INSTANCE;
    private static string? pref;

    static DataBase() => App.OnEveryStart(() => INSTANCE = null);

    public static void Init()
    {
        INSTANCE = new T();
        if (AntiCheatPref.GetString(StorageKey()) is { } json) INSTANCE = JsonSerializer.Deserialize<T>(json, Json);
        INSTANCE?.InitData();
    }

    public static void Save()
    {
        if (INSTANCE is not null) AntiCheatPref.SetString(StorageKey(), JsonSerializer.Serialize(INSTANCE, Json));
    }

    /// <summary>Runs after every load.</summary>
    protected virtual void InitData() { }

    /// <summary>Only a missing attribute is logged; one that names no key gives the empty key as well.</summary>
    private static string StorageKey()
    {
        if (pref is null)
        {
            if (typeof(T).GetCustomAttribute<DataAttribute>() is { } attribute) pref = attribute.pref;
            else Log.Info("Cannot find atrtribute: " + typeof(T).FullName);
        }

        return pref ?? "";
    }
}
