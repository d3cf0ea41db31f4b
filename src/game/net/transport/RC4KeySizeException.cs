namespace Plucky.Game;

/// <summary>An RC4 key must be 1 to 256 bytes long.</summary>
public sealed class RC4KeySizeException(int size) : Exception($"RC4Stream: invalid key size {size}")
{
    public readonly int size = size;
}
