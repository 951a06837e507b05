namespace Engine;

/// <summary>A component that the World advances in the animation phase of each frame.</summary>
internal interface IAnimated
{
    /// <summary>True while the component is active and enabled.</summary>
    bool IsAnimating { get; }

    /// <summary>True once the component was destroyed.</summary>
    bool IsGone { get; }

    void Advance(float deltaTime);
}
