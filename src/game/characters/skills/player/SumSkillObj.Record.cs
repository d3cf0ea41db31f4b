/*
 * Writes and reads the state as 21 fixed bytes followed by four for each argument; GetBytes and
 * CopyData must keep the same field order.
 */
namespace Plucky.Game;

// The little-endian record in which a player skill's state travels.
public partial class SumSkillObj
{
    /// <summary>
    /// Four for skillID, one for mState, twelve for the three timers and four for the argument
    /// count; two arguments make 29 bytes in all.
    /// </summary>
    private const int FixedBytes = 21;

    public SumSkillObj(byte[] record) => CopyData(record);

    public byte[] GetBytes()
    {
        var record = new byte[FixedBytes + sizeof(int) * addtion.Length];
        using var writer = new BinaryWriter(new MemoryStream(record));
        writer.Write(skillID);
        writer.Write(mState);
        writer.Write(mSC);
        writer.Write(mDur);
        writer.Write(mCD);
        writer.Write(addtion.Length);
        foreach (var argument in addtion)
            writer.Write(argument);
        return record;
    }

    /// <exception cref="InvalidDataException">The record is cut short. Nothing has been changed then.</exception>
    public void CopyData(byte[] record)
    {
        // Reads the count, the last fixed field, ahead of the rest, so the check precedes any
        // assignment; -1 marks a record too short to hold it.
        var count =
            record.Length < FixedBytes
                ? -1
                : System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(FixedBytes - sizeof(int)));
        // Dividing the remaining length avoids the overflow that multiplying a huge count could
        // cause.
        if (count < 0 || count > (record.Length - FixedBytes) / sizeof(int))
            throw new InvalidDataException($"Malformed player skill record of {record.Length} bytes");

        using var reader = new BinaryReader(new MemoryStream(record));
        skillID = reader.ReadInt32();
        mState = reader.ReadByte();
        mSC = reader.ReadSingle();
        mDur = reader.ReadSingle();
        mCD = reader.ReadSingle();
        addtion = new int[reader.ReadInt32()];
        for (var i = 0; i < addtion.Length; i++)
            addtion[i] = reader.ReadInt32();
    }
}
