using Game.Care;
using Game.Host;
using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>The sleep potion the HUD offers a tired pet: 150 coins or a rewarded video for 50 % sleep.</summary>
public sealed partial class ArrangManager : IVideoReward
{
    /// <summary>What the coin offer costs.</summary>
    public const int PotionPrice = 150;

    /// <summary>How much sleep one potion gives.</summary>
    public const float PotionSleep = 50f;

    /// <summary>The bedroom lamp, the one light switch that puts the pet to bed and wakes it.</summary>
    public LampScript? Lamp;

    /// <summary>The lamp as if it had been tapped.</summary>
    public void ClickLight() => Lamp?.Click();

    /// <summary>The video offer: the host plays "PotionWatchVideo", and its reward comes back as <see cref="ContinueVideo"/>.</summary>
    public void WatchvideoPotion()
    {
        ads.ShowVideo("PotionWatchVideo");
        PotionWatchVideo?.SetActive(false);
    }

    /// <summary>The potion video was watched to the end.</summary>
    public void ContinueVideo() => ClickOnPotion(true);

    /// <summary>
    /// Gives the potion, paid by video (<paramref name="z"/> true) or with coins; a balance short of the price opens
    /// the shop instead. A sleeping pet wakes refreshed wherever it lies: the lamp only answers in the bed close-up,
    /// so a pet asleep in the kitchen or the WC is woken directly rather than left asleep with its sleep topped up.
    /// </summary>
    public void ClickOnPotion(bool z)
    {
        if (z)
        {
            sleep.AddCalculate(PotionSleep);
            sounds.ClickPlay(1);
            CheckPotionHud();
        }
        else
        {
            if (CoinManager.coins < PotionPrice)
            {
                GoToShopFromArrangment();
                return;
            }
            sounds.ClickPlay(2);
            coinManager.RemoveCoins(PotionPrice);
            sleep.AddCalculate(PotionSleep);
        }
        HidePotionOffers();
        if (CharacterManager.Issleeping)
        {
            Lamp?.Wake();
        }
        pet.PlayAnim(PetStateNames.PotionReaction, 0.05f, PetAnimation.BaseLayer);
        pet.PotionEffect?.SetActive(true);
    }
}
