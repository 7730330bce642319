/*
 * Stores parameters under integer ids, with numbers and colours all held as Vector4 and textures
 * in a dictionary of their own. The overloads that take a name hash it with MaterialParameter.IdOf
 * and pass on to those that take an id. Reading never adds an entry, so Has and IsEmpty tell what
 * was set, not what can be read.
 */
namespace Wendle.Engine.Rendering;

/// <summary>Values for <see cref="MaterialParameter"/>s, by name or by id.</summary>
public abstract class ParameterSet
{
    private readonly Dictionary<int, Vector4> values = [];
    private readonly Dictionary<int, Texture?> textures = [];

    public bool IsEmpty => values.Count == 0 && textures.Count == 0;

    /// <summary>
    /// True also for a texture set to null and for a value equal to its default.
    /// </summary>
    public bool Has(int id) => values.ContainsKey(id) || textures.ContainsKey(id);

    public float GetFloat(int id) => GetVector(id).X;

    public float GetFloat(string name) => GetFloat(MaterialParameter.IdOf(name));

    /// <summary>
    /// Fills all four components, so 0.5 reads back as a colour with 0.5 in red, green, blue and
    /// alpha.
    /// </summary>
    public void SetFloat(int id, float value) => SetVector(id, new Vector4(value));

    public void SetFloat(string name, float value) => SetFloat(MaterialParameter.IdOf(name), value);

    public Color GetColor(int id)
    {
        var value = GetVector(id);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public Color GetColor(string name) => GetColor(MaterialParameter.IdOf(name));

    public void SetColor(int id, Color value) => SetVector(id, new Vector4(value.R, value.G, value.B, value.A));

    public void SetColor(string name, Color value) => SetColor(MaterialParameter.IdOf(name), value);

    public Vector4 GetVector(int id) => values.TryGetValue(id, out var value) ? value : MaterialParameter.DefaultOf(id);

    public Vector4 GetVector(string name) => GetVector(MaterialParameter.IdOf(name));

    public void SetVector(int id, Vector4 value) => values[id] = value;

    public void SetVector(string name, Vector4 value) => SetVector(MaterialParameter.IdOf(name), value);

    /// <summary>
    /// Null means either unset or set to null; Has tells them apart.
    /// </summary>
    public Texture? GetTexture(int id) => textures.GetValueOrDefault(id);

    public Texture? GetTexture(string name) => GetTexture(MaterialParameter.IdOf(name));

    public void SetTexture(int id, Texture? value) => textures[id] = value;

    public void SetTexture(string name, Texture? value) => SetTexture(MaterialParameter.IdOf(name), value);

    public void Clear()
    {
        values.Clear();
        textures.Clear();
    }

    /// <summary>Takes the other's values in place of its own.</summary>
    public void CopyFrom(ParameterSet other)
    {
        // Clearing first would empty the source too if a set were copied onto itself.
        if (other == this)
            return;
        Clear();
        foreach (var (id, value) in other.values)
            values[id] = value;
        // Only the reference is taken, so both sets then use the same texture.
        foreach (var (id, texture) in other.textures)
            textures[id] = texture;
    }
}
