namespace Engine.Physics2D;

/// <summary>How a <see cref="Rigidbody2D"/> is simulated.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by forces, gravity and contacts; it drives its transform after each step.</summary>
    Dynamic,

    /// <summary>Moved only by game code (transform, velocity or MovePosition); pushes dynamic bodies, ignores forces.</summary>
    Kinematic,

    /// <summary>Never moves on its own; follows its transform when game code moves it.</summary>
    Static,
}
