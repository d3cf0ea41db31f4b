namespace Plucky.Game;

/// <summary>One unit of a reward. What <see cref="id"/> and <see cref="num"/> mean depends on the type.</summary>
public record struct BoxClipInfo
{
    /// <summary>The id is a <see cref="CurrencyId"/>.</summary>
    public const short Currency = 0;

    /// <summary>The id is the <see cref="CharType"/> that is unlocked.</summary>
    public const short Character = 1;

    /// <summary>The id is a <see cref="SkinType"/>, and the number is the skin's index.</summary>
    public const short Skin = 2;

    public const short PowerClip = 3;
    public const short CharacterPiece = 4;
    public const short Nothing = 5;
    public const short SkinPiece = 6;

    public static readonly BoxClipInfo coin_1000 = new(Currency, CurrencyId.Coin, 1000);

    public short type;
    public short id;
    public int num;

    public BoxClipInfo(int type, int id, int num) => (this.type, this.id, this.num) = ((short)type, (short)id, num);
}
