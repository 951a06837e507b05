namespace Game.State;

/// <summary>The HUD's numbered click and panel sounds, as the level and coin managers play them.</summary>
public interface IUiSounds
{
    void ClickPlay(int index);
}
