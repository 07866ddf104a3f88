namespace ItemShop.Content.Audio;

/// <summary>A note of a written line: where it starts and how long it lasts, in beats.</summary>
internal readonly record struct ScoreNote(double Beat, double Beats, int Midi);
