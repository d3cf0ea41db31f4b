namespace Plucky.Game;

/// <summary>What the dog's five requests and their answers begin with, in memory and on the wire.</summary>
public abstract class DogRecord
{
    /// <summary>False while the authority has yet to work out what the request leaves open.</summary>
    public bool processd;
    public int netID;

    public static T Read<T>(PayloadReader payload)
        where T : DogRecord, new()
    {
        var record = new T();
        record.Fill(payload);
        return record;
    }

    public byte[] Serializa() => WriteFields(new PayloadWriter().Bool(processd).Int32(netID));

    public void Deserializa(byte[] data) => Fill(new PayloadReader(data));

    protected abstract PayloadWriter WriteFields(PayloadWriter payload);

    protected abstract void ReadFields(PayloadReader payload);

    private void Fill(PayloadReader payload)
    {
        (processd, netID) = (payload.Bool(), payload.Int32());
        ReadFields(payload);
    }
}
