using System.Collections;
using Engine.Input;
using Engine.Timing;

namespace Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>.
/// </summary>
/// <remarks>
/// Lifecycle, in order:
/// <list type="number">
/// <item>Awake: once, when the object first becomes active in the hierarchy (after the whole scene was built,
/// in creation order, when the component came with a scene load).</item>
/// <item>OnEnable: right after Awake, and each time the component becomes enabled and active again.</item>
/// <item>Start: once, before the first FixedUpdate or Update the component receives.</item>
/// <item>FixedUpdate (every 0.02 s of game time, zero or more times a frame), Update, LateUpdate: each frame while enabled and active.</item>
/// <item>OnDisable: when disabled, deactivated, or before OnDestroy.</item>
/// <item>OnDestroy: once, when the object or component is destroyed (only if Awake ran).</item>
/// </list>
/// OnApplicationFocus and OnApplicationQuit go to every awake component of a live object, active or not.
/// Trigger and collision events go to the components of both objects after each physics step.
/// Pointer events go to the components of the object the press began on: OnPointerDown, OnPointerDrag while held,
/// OnPointerUp on release, then OnPointerClick when the release is over the same object.
/// Components added or destroyed during a frame join or leave the update lists at the next phase.
/// </remarks>
public abstract class Component
{
    private GameObject? owner;
    private bool enabledFlag = true;

    /// <summary>Null until its required fields were looked for; false when one was missing.</summary>
    internal bool? wired;
    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal int updateIndex = -1;

    public GameObject gameObject => owner ?? throw new InvalidOperationException(
        $"{GetType().Name} is not attached to an object: add it with GameObject.AddComponent.");

    public Transform transform => gameObject.transform;
    public World world => gameObject.world;
    public Time Time => gameObject.world.Time;
    public GameRandom Random => gameObject.world.Random;
    public Input.InputState Input => gameObject.world.Input;
    public string name => gameObject.name;
    public string tag => gameObject.tag;
    public bool IsDestroyed { get; internal set; }

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
            {
                return;
            }
            enabledFlag = value;
            if (owner is not null)
            {
                owner.world.Objects.RefreshEnabled(this);
            }
        }
    }

    public bool isActiveAndEnabled => enabledFlag && owner is { activeInHierarchy: true } && !IsDestroyed;

    internal void Bind(GameObject go) => owner = go;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationQuit() { }

    // Physics events arrive after the physics step, so a handler may move, add or remove bodies freely.
    protected internal virtual void OnTriggerEnter2D(Physics2D.Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Physics2D.Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Physics2D.Collider2D other) { }
    protected internal virtual void OnCollisionEnter2D(Physics2D.Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Physics2D.Collision2D collision) { }
    protected internal virtual void OnTriggerEnter(Physics3D.Collider other) { }
    protected internal virtual void OnTriggerStay(Physics3D.Collider other) { }
    protected internal virtual void OnTriggerExit(Physics3D.Collider other) { }
    protected internal virtual void OnCollisionEnter(Physics3D.Collision collision) { }
    protected internal virtual void OnCollisionExit(Physics3D.Collision collision) { }

    protected internal virtual void OnPointerDown(PointerEvent e) { }
    protected internal virtual void OnPointerDrag(PointerEvent e) { }
    protected internal virtual void OnPointerUp(PointerEvent e) { }
    protected internal virtual void OnPointerClick(PointerEvent e) { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Starts a timed sequence owned by this component; its first step runs before this returns.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => world.Sequences.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null)
        {
            world.Sequences.Stop(routine);
        }
    }

    public void StopAllCoroutines() => world.Sequences.StopAll(this);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="seconds"/> of game time.</summary>
    public void Invoke(Action action, float seconds) => world.Sequences.Defer(this, action, seconds, repeat: 0);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/>, then every <paramref name="repeatSeconds"/>.</summary>
    public void InvokeRepeating(Action action, float seconds, float repeatSeconds) =>
        world.Sequences.Defer(this, action, seconds, repeatSeconds);

    public void CancelInvoke() => world.Sequences.CancelDeferred(this);

    public bool IsInvoking() => world.Sequences.HasDeferred(this);

    /// <summary>Destroys an object (or a component) at the end of this frame, or after <paramref name="delay"/> seconds.</summary>
    public void Destroy(GameObject target, float delay = 0f) => world.Objects.Destroy(target, delay);

    public void Destroy(Component target) => world.Objects.Destroy(target);

    public GameObject Instantiate(Prefab prefab, Transform? parent = null) => world.Objects.Instantiate(prefab, parent);

    public override string ToString() => owner is null ? GetType().Name : $"{GetType().Name} on '{owner.name}'";
}
