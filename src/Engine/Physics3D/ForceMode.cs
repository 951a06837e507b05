namespace Engine.Physics3D;

/// <summary>How <see cref="Rigidbody.AddForce"/> treats its argument. Forces and accelerations act over the next step; impulses and velocity changes at once.</summary>
public enum ForceMode
{
    /// <summary>Newtons: mass matters.</summary>
    Force,

    /// <summary>Metres per second squared, whatever the mass.</summary>
    Acceleration,

    /// <summary>Mass times velocity change.</summary>
    Impulse,

    /// <summary>Metres per second added to the velocity, whatever the mass.</summary>
    VelocityChange,
}
