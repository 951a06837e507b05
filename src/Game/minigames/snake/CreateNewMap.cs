using Engine;
using Engine.Physics3D;

namespace Game.Minigames.Snake;

/// <summary>
/// A trigger on a tile: the first pass takes its pickup (a point, a little more speed); every pass builds the next
/// tile, or for a <see cref="Destroyer"/> removes this one two seconds later; checkpoints remember where a continued
/// run resumes and which way it then heads.
/// </summary>
/// <remarks>Children by position: 0 the pickup, 1 the pickup's burst, 2 a <see cref="Destroyer"/>'s extra effect.</remarks>
public sealed class CreateNewMap : Component
{
    /// <summary>Seconds a passed tile stays before it goes.</summary>
    public const float RemoveDelay = 2f;

    /// <summary>How much each pickup adds to the runner's speed.</summary>
    public const float SpeedStep = 0.01f;

    [Required] private readonly SnakeManager manager = null!;

    /// <summary>This trigger removes its tile and records a checkpoint.</summary>
    public bool Destroyer;

    /// <summary>This trigger records a checkpoint and its heading.</summary>
    public bool isCheckPoint;

    /// <summary>The heading here; the stored heading is its negation.</summary>
    public bool isRight;

    private GameObject? Prefab;
    private bool iscollected;

    protected override void Start() => Prefab = transform.parent?.gameObject;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(SnakeMove.PlayerTag))
        {
            return;
        }
        if (!iscollected)
        {
            Collect(other.GetComponent<SnakeMove>());
        }
        if (Destroyer)
        {
            if (Prefab is not null)
            {
                Destroy(Prefab, RemoveDelay);
            }
            manager.PositionCheckPoint = transform.position;
        }
        else
        {
            manager.CreateNewTile();
        }
        if (isCheckPoint)
        {
            manager.PositionCheckPoint = transform.position;
            SnakeManager.movedirection = !isRight;
        }
    }

    private void Collect(SnakeMove? runner)
    {
        if (transform.childCount > 0)
        {
            Destroy(transform.GetChild(0).gameObject);
        }
        if (transform.childCount > 1)
        {
            transform.GetChild(1).gameObject.SetActive(true);
        }
        iscollected = true;
        if (Destroyer && transform.childCount > 2)
        {
            transform.GetChild(2).gameObject.SetActive(true);
        }
        if (runner is not null)
        {
            if (runner.Speed < SnakeMove.TopSpeed)
            {
                runner.Speed += SpeedStep;
            }
            runner.PlaySound(SnakeMove.PickupSound);
        }
        manager.AdCount();
    }
}
