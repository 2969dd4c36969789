namespace Quorvel.Content;

/// <summary>Pitches in hertz. Every tune keeps to these notes of C major, so any two may overlap.</summary>
internal static class Note
{
    public const float Rest = 0;

    public const float C4 = 261.63f, D4 = 293.66f, E4 = 329.63f, F4 = 349.23f, G4 = 392f, A4 = 440f, B4 = 493.88f;
    public const float C3 = C4 / 2, D3 = D4 / 2, E3 = E4 / 2, F3 = F4 / 2, G3 = G4 / 2, A3 = A4 / 2, B3 = B4 / 2;
    public const float C5 = C4 * 2, D5 = D4 * 2, E5 = E4 * 2, F5 = F4 * 2, G5 = G4 * 2, A5 = A4 * 2, B5 = B4 * 2;
    public const float C6 = C4 * 4, D6 = D4 * 4, E6 = E4 * 4, F6 = F4 * 4, G6 = G4 * 4, A6 = A4 * 4, B6 = B4 * 4;
    public const float C7 = C4 * 8, D7 = D4 * 8, E7 = E4 * 8, G7 = G4 * 8;
}
