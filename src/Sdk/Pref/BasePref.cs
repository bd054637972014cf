using System.Reflection;
using System.Text.Json;

namespace Vardun.Core.Pref;

/// <summary>Names the preference that a <see cref="BasePref{T}"/> record is stored under.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class Pref : Attribute
{
    public required string Name { get; init; }
}

/// <summary>One record of type <typeparamref name="T"/>, kept in the preferences as encrypted JSON under an encrypted key.</summary>
public abstract class BasePref<T> where T : BasePref<T>, new()
{
    private static string? prefName;
    private static T? mInstance;

    static BasePref() => App.OnEveryStart(() => (prefName, mInstance) = (null, null));

    /// <summary>A stored value that cannot be read throws, and is tried again at the next read.</summary>
    public static T Instance
    {
        get
        {
            if (mInstance is not null) return mInstance;
            var stored = Preferences.GetString(PrefName);
            var isNew = EncryptUtils.IsNullOrEmpty(stored);
            mInstance = SdkJson.Read<T>(isNew ? "{}" : EncryptUtils.Decrypt(stored))
                ?? throw new JsonException($"The stored {typeof(T).Name} is null.");
            if (isNew) mInstance.Init();
            return mInstance;
        }
    }

    private static string PrefName => prefName ??= EncryptUtils.Encrypt(
        typeof(T).GetCustomAttribute<Pref>()?.Name
            ?? throw new InvalidOperationException($"{typeof(T).Name} has no {nameof(Pref)} attribute."));

    /// <summary>Stores <see cref="Instance"/>, whichever record it is called on.</summary>
    public void Save()
    {
        if (mInstance is null) return;
        Preferences.SetString(PrefName, EncryptUtils.Encrypt(SdkJson.Write(mInstance)));
        Preferences.Save();
    }

    /// <summary>Runs once on a record that was not stored yet.</summary>
    public virtual void Init() { }
}
