namespace Plucky.Game;

/// <summary>Turns a resource path into a sprite. Nothing is read or drawn until the sprite is shown.</summary>
internal sealed class SpriteConverter : TextConverter<Sprite>
{
    protected override Sprite Parse(string text) => Artwork.Sprite(text);
}
