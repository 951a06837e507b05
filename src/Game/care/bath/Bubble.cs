using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Care.Bath;

/// <summary>
/// One foam spot on the pet: the held soap raises it, it grows to its size, and water shrinks it and slides it
/// away down the pet. A tap on foam washes all of it off; a tap on the bare head gets a giggle.
/// </summary>
public sealed class Bubble : Component
{
    /// <summary>The spot on the pet's head, which answers a tap of its own.</summary>
    public const string HeadSpot = "1 (17)";

    [Required] private readonly CharacterManager pet = null!;
    [Required] private readonly BathRoomManager bath = null!;
    [Required] private readonly DragShower shower = null!;
    [Required] private readonly DragSoap soap = null!;

    /// <summary>The foam's drawing: shown while the spot has foam.</summary>
    public GameObject? CurrectMesh;
    public Vector3 currectScale = Vector3.One;
    public Vector3 StartPos;
    public Vector3 NewPosition;
    public bool ScaleIt;
    public bool ISSoap;
    public bool IsWater;

    /// <summary>The spot's reach, in units at full scale.</summary>
    public float radius = 0.3f;

    private bool soapInside;

    /// <summary>Any spot of the bath shows foam.</summary>
    public static bool AnyVisible(World world) => world.FindObjectsOfType<Bubble>().Any(b => b.Visible);

    public bool Visible => CurrectMesh is { activeSelf: true };

    protected override void Start()
    {
        currectScale = transform.localScale;
        StartPos = transform.localPosition;
        if (soap.Watch is { } watch)
        {
            NewPosition = watch.position + new Vector3(0f, 2f, 0f);
        }
    }

    protected override void Update()
    {
        Sense();
        var dt = Time.deltaTime;
        if (ScaleIt)
        {
            transform.localPosition = StartPos;
            transform.localScale = Towards(transform.localScale, currectScale, 8f * Random.IntInclusive(7, 10) * dt);
        }
        if (IsWater)
        {
            transform.localScale = Towards(transform.localScale, Vector3.Zero, 5f * Random.IntInclusive(7, 10) * dt);
            if (transform.localScale.X <= 0f)
            {
                BackToNormal();
                return;
            }
            transform.position = BathTouch.MoveTowards(transform.position, NewPosition, 0.8f * dt);
        }
    }

    /// <summary>Notices the soap and the water drops coming in.</summary>
    private void Sense()
    {
        var touching = BathTouch.Overlaps(transform, radius, soap.transform, soap.radius);
        if (touching && !soapInside)
        {
            Enter(soap.gameObject);
        }
        soapInside = touching;
        if (!Visible || IsWater)
        {
            return;
        }
        var drops = shower.Drops();
        for (var i = 0; i < drops.Count; i++)
        {
            if (BathTouch.Overlaps(transform, radius, drops[i], WaterDrop.Radius))
            {
                Enter(drops[i].gameObject);
                return;
            }
        }
    }

    /// <summary>Something came into the spot: the held soap foams it, water starts washing it away.</summary>
    public void Enter(GameObject body)
    {
        if (CharacterManager.FREEZE)
        {
            return;
        }
        if (DragSoap.Drag)
        {
            var chosen = world.Store.GetInt(PrefKeys.SelectedSoap, 0);
            if (CurrectMesh?.GetComponent<Renderer>() is { } foam && chosen >= 0 && chosen < bath.MaterialsForSoapBubbles.Length)
            {
                foam.material = bath.MaterialsForSoapBubbles[chosen];
            }
            if (body.name == DragShower.SoapName)
            {
                Squeak();
                soap.Foaming();
                if (!ISSoap)
                {
                    CurrectMesh?.SetActive(true);
                    ScaleIt = true;
                    transform.localScale = Vector3.Zero;
                    ISSoap = true;
                    pet.PlayAnim("Soap_Start", 0.03f, PetAnimation.ToiletLayer);
                }
            }
        }
        if (body.CompareTag(WaterDrop.Tag))
        {
            ScaleIt = false;
            IsWater = true;
        }
    }

    protected override void OnPointerUp(PointerEvent e) => ClickOnBubble();

    public void ClickOnBubble()
    {
        if (Visible)
        {
            pet.PlayAnim(PetStateNames.TouchSoap, 0.03f, PetAnimation.ToiletLayer);
            shower.ShowWaterOnScreen();
            shower.ClickOnBubbles();
            return;
        }
        if (AnyVisible(world) || bath.SoapShopPanel is { activeSelf: true })
        {
            return;
        }
        if (CharacterManager.FREEZE)
        {
            shower.StartUnfreeze(DragShower.TapBreak);
        }
        else if (name == HeadSpot)
        {
            pet.PlayAnim("HeadTouchBath", 0f, PetAnimation.ToiletLayer);
        }
    }

    /// <summary>The spot washed clean: hidden, back in its place and size, ready for soap again.</summary>
    public void BackToNormal()
    {
        CurrectMesh?.SetActive(false);
        transform.localPosition = StartPos;
        transform.localScale = currectScale;
        ISSoap = false;
        IsWater = false;
        ScaleIt = false;
    }

    private void Squeak()
    {
        if (SoundManager.SoundBool || GetComponent<AudioSource>() is not { } squeak)
        {
            return;
        }
        squeak.pitch = Random.Range(0.8f, 1.2f);
        squeak.volume = 0.5f;
        squeak.PlayDelayed(Random.Range(0.1f, 0.6f));
    }

    private static Vector3 Towards(Vector3 from, Vector3 to, float step) => BathTouch.MoveTowards(from, to, step);
}
