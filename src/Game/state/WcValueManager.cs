using Engine;
using Engine.Rendering;

namespace Game.State;

/// <summary>
/// WC (high = no need; below 20 the pet needs the toilet): drains with time, recovers during a toilet visit and
/// while the shower is held. It also owns the pet's dirtiness and fades the dirt overlay in and out.
/// </summary>
public sealed class WcValueManager : NeedMeter<WcValueManager>
{
    private sealed class ClassState
    {
        public bool IsDirty;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    [Required] private readonly IDirtGlow dirtGlow = null!;

    /// <summary>Recovery in percent per second during a toilet visit or a held shower.</summary>
    public float AddPerSec;

    /// <summary>Opacity of the dirt overlay, 0..1.</summary>
    public float newvalueofDirt;

    /// <summary>The dirt material of the pet's first clothing mesh; only its alpha is changed.</summary>
    public Material? DirtMaterial;

    /// <summary>The small pet's second dirt material (on its second clothing mesh), used only while the small model is shown.</summary>
    public Material? SmallDirtMaterial;

    /// <summary>The pet is dirty (after each toilet visit, until washed).</summary>
    public static ref bool IsDirty => ref State.IsDirty;

    public override string StoreKey => PrefKeys.WcValue;

    protected override float StartDefault => 0f;

    protected override bool ClampsAtZero => true;

    protected override bool FlushesOnAdd => true;

    // The tutorial's toilet step is worth a fixed 10 points whatever it adds.
    protected override float? Experience(float i) => HouseFacts.ISTUTORIAL ? 10f : LevelPerSec * i;

    /// <summary>Toilet or shower for <paramref name="i"/> seconds: recovery up to 100, no experience.</summary>
    public void AddPerSecValue(float i)
    {
        Value = MathF.Min(Value + AddPerSec * i, 100f);
        ShowValue();
    }

    /// <summary>Eating fills the bowels: takes <paramref name="i"/> percent away.</summary>
    public void EatFoodRemove(int i) => AddCalculate(-i);

    /// <summary>Makes the pet dirty or clean, lights the bath's glow to match, and saves it.</summary>
    public void IsDirtyBool(bool i)
    {
        IsDirty = i;
        world.Store.SetInt(PrefKeys.IsDirty, i ? 1 : 0);
        dirtGlow.EDLightTube(i);
        world.Store.Flush();
    }

    /// <summary>Runs <see cref="NeedMeter.AddCalculate"/> with 0 first, as every save of this meter does.</summary>
    public override void SavePrefs()
    {
        AddCalculate(0f);
        base.SavePrefs();
    }

    protected override void Update()
    {
        base.Update();
        var dirty = world.Store.GetInt(PrefKeys.IsDirty) == 1;
        // The stored flag is the truth: a start or the tutorial's skip that cleans the pet writes only the store.
        IsDirty = dirty;
        if (dirty && newvalueofDirt <= 1f)
        {
            newvalueofDirt = Lerp(newvalueofDirt, 1f, Time.deltaTime * 4f);
        }
        else if (!dirty && newvalueofDirt >= 0f)
        {
            newvalueofDirt = Lerp(newvalueofDirt, 0f, Time.deltaTime * 4f);
        }
        SetAlpha(DirtMaterial);
        if (world.Store.GetInt(PrefKeys.BigChar) == 0)
        {
            SetAlpha(SmallDirtMaterial);
        }
    }

    private static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);

    private void SetAlpha(Material? material)
    {
        if (material is not null)
        {
            material.color = material.color with { a = (byte)MathF.Round(newvalueofDirt * 255f) };
        }
    }
}
