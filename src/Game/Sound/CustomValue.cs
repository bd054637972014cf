namespace _Game;

/// <summary>A value that tells its listeners when it changes.</summary>
public sealed class CustomValue<T>(T defaultValue)
{
    private T value = defaultValue;

    public event Action<T>? EventValueChanged;

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value)) return;
            this.value = value;
            EventValueChanged?.Invoke(value);
        }
    }
}
