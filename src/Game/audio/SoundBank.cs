using Engine;
using Engine.Audio;

namespace Game.Audio;

/// <summary>
/// Every sound the game makes itself, synthesised once per run when first asked for (about 35 ms) and then
/// shared by every scene. The lists are indexed the way the game calls them: <see cref="UI"/> by the UI sound
/// number, <see cref="Scene"/> by the scene sound number.
/// </summary>
public sealed class SoundBank
{
    public SoundBank()
    {
        var click = UiSoundRecipes.Click();
        // Numbers the game never plays still hold a sound, so a stray call makes an ordinary click instead of a gap.
        UI =
        [
            click,
            UiSoundRecipes.Purchase(),
            UiSoundRecipes.Toggle(),
            UiSoundRecipes.LevelUp(),
            click,
            UiSoundRecipes.Whoosh(),
            UiSoundRecipes.NewPet(),
            UiSoundRecipes.CoinSparkle(),
            UiSoundRecipes.Switch(),
            UiSoundRecipes.PickUp(),
            UiSoundRecipes.IntoBag(),
            click,
            UiSoundRecipes.GameLevelUp(),
            click,
            click,
            UiSoundRecipes.Boing(),
        ];
        Scene = [SceneSoundRecipes.DoorCreak(), click, SceneSoundRecipes.Splash(), SceneSoundRecipes.GiftPop()];
        ToiletLoop = SceneSoundRecipes.ToiletLoop();
        ShowerLoop = BathSoundRecipes.ShowerLoop();
        SoapSqueak = BathSoundRecipes.SoapSqueak();
        IceCrack = BathSoundRecipes.IceCrack();
        Munch = KitchenSoundRecipes.Munch();
        Refusal = KitchenSoundRecipes.Refusal();
    }

    /// <summary>The bank of the running World, made on first use.</summary>
    public static SoundBank Current => World.Current.Shared<SoundBank>();

    /// <summary>UI sounds by number: 0 click, 1 purchase, 2 toggle, 3 level-up, 5 panel, 6 mini pet, 7 prize, 8 light switch, 9 pick-up, 10 into the bag, 12 game level-up, 15 roulette ball.</summary>
    public AudioClip[] UI { get; }

    /// <summary>Scene sounds by number: 0 WC door, 2 bathroom, 3 gift box.</summary>
    public AudioClip[] Scene { get; }

    /// <summary>The running water of a toilet visit, made to loop.</summary>
    public AudioClip ToiletLoop { get; }

    /// <summary>The bathroom's shower, made to loop.</summary>
    public AudioClip ShowerLoop { get; }

    public AudioClip SoapSqueak { get; }

    public AudioClip IceCrack { get; }

    /// <summary>The pet chewing a food it was given.</summary>
    public AudioClip Munch { get; }

    /// <summary>The pet turning a food away.</summary>
    public AudioClip Refusal { get; }
}
