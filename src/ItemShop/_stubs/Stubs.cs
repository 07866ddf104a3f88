/*
 * Keeps only a clip's name; length reads 1 whatever was passed, Generate does nothing and ToWav
 * returns no bytes.
 */
#pragma warning disable
namespace ItemShop.Platform;

public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, float lengthSeconds, Func<float[]> generate) { Name = name; }
    public string Name { get; }
    public bool IsGenerated => true;
    public float LengthSeconds => 1;
    public void Generate() { }
    public static byte[] ToWav(AudioClip c) => [];
}
