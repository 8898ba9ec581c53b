namespace Prindle.Walk;

/// <summary>Sounds that go on until they are switched off: engines, horns, pumps.</summary>
static class Loops
{
    public static SoundSource Of(string name) => new() { Clip = Sound.Named(name), Loop = true };

    extension(SoundSource source)
    {
        /// <summary>One that is already playing is not started again.</summary>
        public void Switch(bool isOn)
        {
            if (!isOn)
                source.Stop();
            else if (!source.IsPlaying)
                source.Play();
        }
    }
}
