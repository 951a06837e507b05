using System.Collections;
using System.Numerics;
using Engine;
using Engine.Timing;
using Game.Home;

namespace Game.Care;

/// <summary>
/// The kitchen strip: its slots in child order (food slots and empty plates), of which the first three stand on the
/// table's three places and the rest wait, shrunk, beyond its right end. The arrows rotate the order.
/// </summary>
public sealed class FoodList : Component
{
    /// <summary>Visible places on the table.</summary>
    public const int Visible = 3;

    /// <summary>Distance between two places, in house units.</summary>
    public const float Spacing = 1.5f;

    private const float SlideSpeed = 9f;
    private const float MaskSeconds = 0.2f;

    private sealed class ClassState
    {
        public GameObject? MaskHide;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>Covers the strip's ends while it scrolls, so slots slide in and out from under the table's edge.</summary>
    public static ref GameObject? MaskHide => ref State.MaskHide;

    [Required] private readonly FoodManager food = null!;

    public int listofobjects;
    public CheckOrderFood[] orderlist = [];
    public GameObject[] Arrows = [];

    private Coroutine? mask;

    /// <summary>The last slot comes to the front.</summary>
    public void MoveRight() => Move(transform.childCount - 1, 0);

    /// <summary>The first slot goes to the end.</summary>
    public void MoveLeft() => Move(0, int.MaxValue);

    private void Move(int from, int to)
    {
        if (transform.childCount == 0)
        {
            return;
        }
        transform.GetChild(from).SetSiblingIndex(to);
        CheckOrderFood();
        MaskHide?.SetActive(true);
        StopCoroutine(mask);
        mask = StartCoroutine(Mask());
    }

    private IEnumerator Mask()
    {
        yield return new WaitForSeconds(MaskSeconds);
        MaskHide?.SetActive(false);
    }

    /// <summary>Every slot takes its place from its child position a moment later; in the tutorial the one food stands in the middle.</summary>
    /// <remarks>The strip keeps the deferred calls: a slot off the table sleeps (see <see cref="Care.CheckOrderFood"/>) and would drop its own.</remarks>
    public void CheckOrderFood()
    {
        orderlist = Slots().ToArray();
        foreach (var slot in orderlist)
        {
            // A slot put away off the table is woken to find its new place.
            slot.gameObject.SetActive(true);
            slot.IndexIncase = 0;
            Invoke(() =>
            {
                if (!slot.IsDestroyed)
                {
                    slot.CheckIndex();
                }
            }, 0.02f);
        }
        if (ArrangManager.ISTUTORIAL && orderlist.Length > 1)
        {
            orderlist[1].transform.SetAsFirstSibling();
        }
    }

    public void RemoveAll()
    {
        foreach (var child in transform.Children.ToArray())
        {
            Destroy(child.gameObject);
        }
    }

    /// <summary>After a food ran out: an empty plate keeps the table set when two or fewer foods are left.</summary>
    public void CheckPlateToAdd()
    {
        listofobjects = FoodSlots();
        if (listofobjects <= 2)
        {
            food.AddPlate();
        }
        ShowArrows();
    }

    /// <summary>At the start the three places are filled up with empty plates.</summary>
    public void CheckPlateOnstart()
    {
        listofobjects = FoodSlots();
        for (var k = listofobjects; k < Visible; k++)
        {
            food.AddPlate();
        }
        ShowArrows();
    }

    /// <summary>Where the slot at child position <paramref name="index"/> stands, in the strip's units.</summary>
    public static Vector3 Place(int index) => new((index - 1) * Spacing, 0f, 0f);

    /// <summary>Each slot slides towards its place; one that jumped across the strip comes in from its nearer end.</summary>
    protected override void Update()
    {
        var step = SlideSpeed * Time.deltaTime;
        for (var k = 0; k < transform.childCount; k++)
        {
            var slot = transform.GetChild(k);
            var target = Place(k);
            var from = slot.localPosition;
            if (from == target)
            {
                continue;
            }
            if (MathF.Abs(from.X - target.X) > Spacing * 1.5f)
            {
                from = target + new Vector3(from.X > target.X ? -Spacing : Spacing, 0f, 0f);
            }
            var gap = target - from;
            slot.localPosition = gap.Length() <= step ? target : from + Vector3.Normalize(gap) * step;
        }
    }

    private IEnumerable<CheckOrderFood> Slots()
    {
        foreach (var child in transform.Children)
        {
            if (child.gameObject.GetComponent<CheckOrderFood>() is { } slot)
            {
                yield return slot;
            }
        }
    }

    private int FoodSlots() => transform.Children.Count(c => c.gameObject.GetComponent<FoodPrefab>() is not null);

    private void ShowArrows()
    {
        foreach (var arrow in Arrows)
        {
            arrow.SetActive(listofobjects > Visible);
        }
    }
}
