namespace SaveLoadSimpleSystem;

/// <summary>Typed preferences. Every write is flushed at once.</summary>
public static class SaveLoadDataSimple
{
    public static void SaveInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    public static int LoadInt(string key, int defaultValue)
    {
        // Read first: a value of another type is left out, and then is not found.
        var value = Preferences.GetInt(key, defaultValue);
        if (!Preferences.HasKey(key)) Log.Info("Key not found.");
        return value;
    }

    public static void SaveFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
        Log.Info("Float saved!");
    }

    public static float LoadFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static void SaveBool(string key, bool value) => SaveInt(key, value ? 1 : 0);

    /// <summary>True for a stored 1, false for any other number; the default for a key that holds none.</summary>
    public static bool LoadBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;
}
