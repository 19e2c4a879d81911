namespace Velmora.Testing;

/// <summary>What a <see cref="Player"/> sits in front of: the real window, or none.</summary>
public interface IDisplay
{
    void Frame(float seconds);

    void Post(InputEvent input);

    void Capture(string pngPath);
}
