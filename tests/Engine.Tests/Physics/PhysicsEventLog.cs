using Engine.Input;
using Engine.Physics2D;
using Engine.Physics3D;

namespace Engine.Tests.Physics;

/// <summary>Writes down the physics and click events its object receives, as "kind other-name".</summary>
internal sealed class PhysicsEventLog : Component
{
    public List<string> Events { get; } = new();

    /// <summary>Runs after the event is written down, so a test can react the way game code would.</summary>
    public Action<string, GameObject>? OnEvent { get; set; }

    /// <summary>The Collision2D or Collision of the latest collision event.</summary>
    public object? LastCollision { get; private set; }

    public IEnumerable<string> Without(string kind) => Events.Where(e => !e.StartsWith(kind, StringComparison.Ordinal));

    private void Note(string kind, GameObject other)
    {
        Events.Add($"{kind} {other.name}");
        OnEvent?.Invoke(kind, other);
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Note("enter", other.gameObject);
    protected override void OnTriggerStay2D(Collider2D other) => Note("stay", other.gameObject);
    protected override void OnTriggerExit2D(Collider2D other) => Note("exit", other.gameObject);
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        LastCollision = collision;
        Note("hit", collision.gameObject);
    }

    protected override void OnCollisionExit2D(Collision2D collision) => Note("leave", collision.gameObject);
    protected override void OnTriggerEnter(Collider other) => Note("enter", other.gameObject);
    protected override void OnTriggerStay(Collider other) => Note("stay", other.gameObject);
    protected override void OnTriggerExit(Collider other) => Note("exit", other.gameObject);
    protected override void OnCollisionEnter(Collision collision)
    {
        LastCollision = collision;
        Note("hit", collision.gameObject);
    }

    protected override void OnCollisionExit(Collision collision) => Note("leave", collision.gameObject);
    protected override void OnPointerClick(PointerEvent e) => Events.Add("click");
}
