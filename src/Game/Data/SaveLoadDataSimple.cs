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
        if (!Preferences.HasKey(key)) Log.Info("Key not found.");
        return Preferences.GetInt(key, defaultValue);
    }

    public static void SaveFloat(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Save();
        Log.Info("Float saved!");
    }

    public static float LoadFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static void SaveBool(string key, bool value) => SaveInt(key, value ? 1 : 0);

    public static bool LoadBool(string key, bool defaultValue) => Preferences.HasKey(key) ? Preferences.GetInt(key, 0) == 1 : defaultValue;
}
