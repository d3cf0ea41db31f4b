namespace Plucky.Game;

/// <summary>The side for which a listed room must still have a place.</summary>
public enum RoomFilter
{
    none,
    pursue,
    chicken,
}
