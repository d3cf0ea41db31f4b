/*
 * Checks the layers beneath the network clients one by one: framing, the send queue, the stream
 * cipher, the key agreement and the text records. Frames and cipher text are fed in pieces cut at
 * each possible place, because a network read may end anywhere and the reader and cipher must
 * carry their state over to the next call.
 */
using System.Text;
using static System.Convert;

namespace Plucky.Game.Tests;

public class FrameTests
{
    /// <summary>
    /// The length counts the 8 header bytes too: 8 + 2 = 10, or 0A. Type 300 is 0x012C, and CC lies
    /// beyond DataSize and is not sent.
    /// </summary>
    [Fact]
    public void AFrameIsItsLengthItsTypeAndOnlyItsPayload()
    {
        var pack = new MessagePack
        {
            InnerType = 300,
            DataSize = 2,
            Data = [0xAA, 0xBB, 0xCC],
        };
        Assert.Equal("0A0000002C010000AABB", ToHexString(MessagePack.Serialize2(pack)));
    }

    [Fact]
    public void FramesSurviveBeingSplitAtAnyByte()
    {
        var stream = FromHexString("0A00000007000000AABB" + "0800000005000000" + "0900000009000000CC");
        for (var cut = 0; cut <= stream.Length; cut++)
        {
            var reader = new FrameReader();
            Assert.Equal(
                "7:AABB 5: 9:CC",
                Describe([.. reader.Feed(stream.AsSpan(..cut)), .. reader.Feed(stream.AsSpan(cut..))])
            );
        }
    }

    /// <summary>
    /// In the first case the lengths read at offsets 0 to 2 are negative or above 65536, so a byte
    /// is dropped each time; at offset 3 FF080000 is 2303, which is waited for.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF" + "0800000005000000", "", "")] // Sliding meets 0x08FF, a length that may yet come.
    [InlineData("00000100" + "0800000005000000", "", "")] // 65536 is waited for.
    [InlineData("0400000008000000" + "05000000", "", "5:")] // Too short for a header: the rest waits for the next chunk.
    public void GarbageYieldsNoFrameOfItsOwn(string hex, string atOnce, string atNextChunk)
    {
        var reader = new FrameReader();
        Assert.Equal(atOnce, Describe(reader.Feed(FromHexString(hex))));
        Assert.Equal(atNextChunk, Describe(reader.Feed([])));
    }

    /// <summary>
    /// The length 308 is 34010000; behind the stray 70 it reads as 0x013470, or 78960. Dropping one
    /// byte brings the true length back.
    /// </summary>
    [Fact]
    public void AnImpossibleLengthCostsOneByte()
    {
        // With the stray byte in front, the length reads as more than 65536.
        var frame = MessagePack.Serialize2(new MessagePack(3, new byte[300]));
        Assert.Equal(300, Assert.Single(new FrameReader().Feed([0x70, .. frame])).DataSize);
    }

    /// <summary>
    /// Each empty frame is 8 bytes, so Take(9) ends one byte into the second. The first drop
    /// discards that frame's other 7 bytes; the second finds none started and leaves the third
    /// whole.
    /// </summary>
    [Fact]
    public void TheSendQueueCutsBatchesAndForgetsOnlyAStartedFrame()
    {
        var queue = new SendQueue();
        for (var type = 1; type <= 3; type++)
            queue.Add(new MessagePack(type, []));

        Assert.Equal("080000000100000008", ToHexString(queue.Take(9)));
        queue.DropStartedFrame();
        queue.DropStartedFrame();
        Assert.Equal("0800000003000000", ToHexString(queue.Take(100)));
    }

    [Fact]
    public void TheCipherMatchesThePublishedVectorHoweverItIsCut()
    {
        var text = "Plaintext"u8.ToArray();
        for (var cut = 0; cut <= text.Length; cut++)
        {
            var cipher = new RC4Cipher("Key"u8.ToArray());
            Assert.Equal(
                "BBF316E8D940AF0AD3",
                ToHexString([.. cipher.Apply(text.AsSpan(..cut)), .. cipher.Apply(text.AsSpan(cut..))])
            );
        }
        Assert.Equal(
            "RC4Stream: invalid key size 257",
            Assert.Throws<RC4KeySizeException>(() => new RC4Cipher(new byte[257])).Message
        );
    }

    /// <summary>
    /// Each side raises the other's public number to its own private one, so both reach the same
    /// secret. A public number of 0 is refused.
    /// </summary>
    [Fact]
    public void BothEndsAgreeOnAKey()
    {
        var (one, other) = (DH64.KeyPair(out var onesPublic), DH64.KeyPair(out var othersPublic));
        Assert.Equal((ulong)BigInteger.ModPow(5, one, DH64.p), onesPublic);
        Assert.Equal(DH64.Secret(one, othersPublic), DH64.Secret(other, onesPublic));
        Assert.Throws<ArgumentException>(() => DH64.Secret(one, 0));
    }

    [Fact]
    public void ATextRecordIsALineForEachFieldAndNoValueCanAddOne()
    {
        var skin = new SkinInfo
        {
            PID = -5,
            SkinIndex = 2,
            Selected = true,
        };
        Assert.Equal(
            "PID=-5\nCharID=0\nSkinType=0\nSkinIndex=2\nSelected=True\n",
            Encoding.UTF8.GetString(skin.Serialize())
        );

        // The line break inside the name is written as a space, so PID=9 cannot become a line of
        // its own, and only the first equals sign parts name from value.
        var read = BaseInfo.Read<Net_PlayerData>(new Net_PlayerData { Coin = 1, PName = "a=b\nPID=9" }.Serialize());
        Assert.Equal((0, "", "a=b PID=9", 1), (read.PID, read.Account, read.PName, read.Coin));
    }

    /// <summary>
    /// The bad parts are, in turn, an empty line, an unknown field, a number that CharID cannot
    /// take and a word that is no truth value. The record is filled in place, so PID is still 7
    /// after the throw.
    /// </summary>
    [Theory]
    [InlineData("PID= 7\r\n\n")]
    [InlineData("PID=7\rNobody=1")]
    [InlineData("PID=7\nCharID=40000")]
    [InlineData("PID=+7\nSelected=yes")]
    public void ABadLineStopsARecordButKeepsWhatWasRead(string text)
    {
        var skin = new SkinInfo();
        Assert.Throws<InvalidDataException>(() => BaseInfo.Deserialize(Encoding.UTF8.GetBytes(text), ref skin));
        Assert.Equal(7, skin.PID);
    }

    private static string Describe(List<MessagePack> frames) =>
        string.Join(' ', frames.Select(frame => $"{frame.InnerType}:{ToHexString(frame.Data)}"));
}
