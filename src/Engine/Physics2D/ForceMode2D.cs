namespace Engine.Physics2D;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> treats its argument.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, acting over the next physics step.</summary>
    Force,

    /// <summary>An impulse (mass times velocity change), applied at once.</summary>
    Impulse,
}
