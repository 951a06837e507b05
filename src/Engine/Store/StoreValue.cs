namespace Engine.Store;

public enum StoreValueKind
{
    Int = 1,
    Float = 2,
    String = 3,
}

/// <summary>One stored value with its kind. A read of another kind than was written returns the default.</summary>
public readonly record struct StoreValue(StoreValueKind Kind, int Int, float Float, string? Text)
{
    public static StoreValue Of(int value) => new(StoreValueKind.Int, value, 0f, null);

    public static StoreValue Of(float value) => new(StoreValueKind.Float, 0, value, null);

    public static StoreValue Of(string value) => new(StoreValueKind.String, 0, 0f, value);
}
