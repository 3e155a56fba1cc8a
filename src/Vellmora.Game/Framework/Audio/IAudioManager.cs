/// <summary>Plays looping music and short sounds by name.</summary>
public interface IAudioManager : IMgr
{
    void PlayMusic(string name, float v);

    void StopMusic(string name);

    /// <param name="autoDestroy">Whether the player goes back to its pool when the sound is over.</param>
    void PlaySound(string name, float v, bool autoDestroy);

    /// <summary>Sets the volume of everything that is playing now.</summary>
    void SetVol(float v);

    float GetVol();

    /// <summary>While switched off, requests to play are ignored.</summary>
    void SetEnable(bool flag);
}
