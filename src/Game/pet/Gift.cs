using Engine;
using Engine.Input;
using Game.Home;
using Game.Host;
using Game.State;

namespace Game.Pet;

/// <summary>
/// A gift box in a room. In the living room a tap mostly offers the "Gift" bonus clip when one is ready, and
/// otherwise the box bursts open in front of the pet (<see cref="StartAnim"/>); the WC's and the bedroom's gifts
/// only offer the clip and then go away.
/// </summary>
public sealed class Gift : Component
{
    [Required] private readonly Ads ads = null!;
    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly RoomManager rooms = null!;
    [Required] private readonly UISounds sounds = null!;

    /// <summary>The "Gift" bonus clip's name, which the host plays and the reward table pays.</summary>
    public const string Video = "Gift";

    /// <summary>The scene sound of a box bursting open.</summary>
    public const int BoxSound = 3;

    /// <summary>The room this gift stands in: 0 living room, 2 WC, 3 bedroom.</summary>
    public int room;

    /// <summary>The last roll of the living-room gift: up to 30 of 0..49 offer the clip.</summary>
    public int randomSolution;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (HouseFacts.PanelOpen(world))
        {
            return;
        }
        switch (room)
        {
            case RoomManager.LivingRoom:
                if (Ads.IHaveWW)
                {
                    randomSolution = Random.IntInclusive(0, 49);
                    if (randomSolution <= 30)
                    {
                        ads.ShowVideo(Video);
                        return;
                    }
                }
                sounds.PlaySceneSound(BoxSound);
                StartAnim();
                break;
            case RoomManager.Wc when !RoomManager.isintoilet:
                ads.ShowVideo(Video);
                rooms.GiftWC?.SetActive(false);
                break;
            case RoomManager.Bedroom when CharacterManager.Issleeping:
                ads.ShowVideo(Video);
                rooms.GiftBedroom?.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// One of the two box effects bursts out, and a pet that is well enough reacts to it. Nothing while an effect
    /// still plays or while the pet lies knocked over.
    /// </summary>
    public void StartAnim()
    {
        var effects = pet.EffectsBox;
        if (effects.Length < 2 || effects.Any(e => e.activeSelf) || HeadTouch.isFalled)
        {
            return;
        }
        effects[Random.IntInclusive(0, 49) < 25 ? 0 : 1].SetActive(true);
        if (WcValueManager.value >= 20f && KitchenHangryManager.value >= 20f && BedroomSleepManager.value >= 20f)
        {
            pet.PlayAnim(Reaction(Random.IntInclusive(0, 39)), 0.01f, PetAnimation.BaseLayer);
        }
    }

    private static string Reaction(int roll) => roll switch
    {
        <= 10 => PetStateNames.BoxReaction,
        <= 20 => "BoxReaction2",
        <= 30 => "BoxReaction3",
        _ => "BoxReaction4",
    };
}
