namespace Game.State;

/// <summary>The bath tub's glow that tells the player the pet is dirty.</summary>
public interface IDirtGlow
{
    void EDLightTube(bool ed);
}
