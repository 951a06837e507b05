using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Named paint values of a drawing: its main colour plus int, float and vector properties
/// (the glow switch "_CanEnabled", the hue "_Hue", ...). Drawings read the ones they know; unknown names are kept.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, Vector4> vectors = new();

    public Material(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    public string name { get; }
    public Color color { get; set; }

    public void SetFloat(string property, float value) => floats[property] = value;

    public float GetFloat(string property, float fallback = 0f) => floats.GetValueOrDefault(property, fallback);

    public void SetInt(string property, int value) => ints[property] = value;

    public int GetInt(string property, int fallback = 0) => ints.GetValueOrDefault(property, fallback);

    public void SetVector(string property, Vector4 value) => vectors[property] = value;

    public Vector4 GetVector(string property, Vector4 fallback = default) => vectors.GetValueOrDefault(property, fallback);

    public bool HasProperty(string property) =>
        floats.ContainsKey(property) || ints.ContainsKey(property) || vectors.ContainsKey(property);

    public Material Clone()
    {
        var copy = new Material(name, color);
        foreach (var (k, v) in floats)
        {
            copy.floats[k] = v;
        }
        foreach (var (k, v) in ints)
        {
            copy.ints[k] = v;
        }
        foreach (var (k, v) in vectors)
        {
            copy.vectors[k] = v;
        }
        return copy;
    }
}
