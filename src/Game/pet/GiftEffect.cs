using Engine;

namespace Game.Pet;

/// <summary>A gift box's burst: it plays once from the moment it is shown, then hides itself for the next gift.</summary>
public sealed class GiftEffect : Component
{
    public float Seconds = 1.8f;

    /// <summary>Seconds since it was shown.</summary>
    public float age { get; private set; }

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age >= Seconds)
        {
            gameObject.SetActive(false);
        }
    }
}
