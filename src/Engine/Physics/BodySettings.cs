namespace Engine.Physics;

/// <summary>
/// The settings a 2D and a 3D body share, kept while the object is inactive; each body hands them to its physics
/// library when it changes or joins the world.
/// </summary>
public abstract class BodySettings : Component
{
    private float massValue = 1f;
    private bool noRotation;
    private float linearDrag;
    private float turnDrag = 0.05f;

    /// <summary>Mass in kilograms, whatever the collider sizes.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            if (value <= 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A mass must be positive.");
            }
            massValue = value;
            MassChanged();
        }
    }

    /// <summary>Stops the body turning (contacts and torques only move it).</summary>
    public bool freezeRotation
    {
        get => noRotation;
        set
        {
            noRotation = value;
            Configure();
        }
    }

    /// <summary>Slows the body down in proportion to its speed, per second (0: none, the default).</summary>
    public float drag
    {
        get => linearDrag;
        set
        {
            linearDrag = value;
            Configure();
        }
    }

    /// <summary>Slows the body's turning in proportion to its spin, per second (0.05 by default).</summary>
    public float angularDrag
    {
        get => turnDrag;
        set
        {
            turnDrag = value;
            Configure();
        }
    }

    /// <summary>Applies every setting to the library's body, if the object has one now.</summary>
    private protected abstract void Configure();

    private protected abstract void MassChanged();
}
