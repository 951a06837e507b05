using Engine;
using Game.State;

namespace Game.Promotion;

/// <summary>
/// One offer of a promotion: a room item, or a soap, food pack or potion, at its price. A room item shows its buy
/// button only while it is not owned; the others are offered for a video when one is ready, and go once taken.
/// </summary>
public sealed class PromoPrefab : Component
{
    public const string Chair = "chair";
    public const string Console = "console";
    public const string Tube = "tube";
    public const string Bed = "bed";
    public const string Soap = "soap";
    public const string Food = "food";
    public const string Potion = "potion";

    /// <summary>Each room-item kind: the room and the catalogue it grants into.</summary>
    public static readonly IReadOnlyDictionary<string, int> RoomOf = new Dictionary<string, int>
    {
        [Chair] = Rooms.LivingRoom,
        [Console] = Rooms.LivingRoom,
        [Tube] = Rooms.Wc,
        [Bed] = Rooms.Bedroom,
    };

    [Required] private readonly PromotionMenager promotion = null!;

    public int price;

    /// <summary>0 the buy button, 1 the watch-video button.</summary>
    public GameObject[] buttons = [];

    /// <summary>The kind: "chair", "console", "tube", "bed", "soap", "food" or "potion".</summary>
    public string what = "";

    /// <summary>The item, soap or potion's number.</summary>
    public int which;

    /// <summary>Seconds before the offer comes in (set from its place when it is shown).</summary>
    public float order;

    public bool IsRoomItem => RoomOf.ContainsKey(what);

    protected override void OnEnable() => CheckButtonState();

    /// <summary>The offer's buttons: see the class summary.</summary>
    public void CheckButtonState()
    {
        var buy = buttons.Length > 0 ? buttons[0] : null;
        var watch = buttons.Length > 1 ? buttons[1] : null;
        if (IsRoomItem)
        {
            buy?.SetActive(!promotion.Owns(this));
            watch?.SetActive(false);
            return;
        }
        var taken = promotion.Owns(this);
        gameObject.SetActive(!taken);
        buy?.SetActive(!taken && !Host.Ads.IHaveWW);
        watch?.SetActive(!taken && Host.Ads.IHaveWW);
    }

    /// <summary>The offer's button: see <see cref="PromotionMenager.Take"/>.</summary>
    public void Click() => promotion.Take(this);
}
