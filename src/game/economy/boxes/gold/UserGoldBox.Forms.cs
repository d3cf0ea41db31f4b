namespace Plucky.Game;

public sealed partial class UserGoldBox
{
    /// <summary>The text of the gold-box file: a head line, then a line for every slot and for the spare slot.</summary>
    public static string Serialize(UserGoldBox record) =>
        $"{record.gotBoxSum},{record.nBoxCnt},{record.nUnlockingCnt}\r\n"
        + string.Join("\r\n", record.allBox.Select(box => $"{box.boxType},{box.state},{box.unlockDT}"));

    public static UserGoldBox Deserialize(string text)
    {
        var lines = TextForm
            .Lines(text)
            .Where(line => !string.IsNullOrWhiteSpace(line))
            .Select(line => line.Split(','))
            .ToArray();
        var head = lines[0];
        var record = new UserGoldBox(byte.Parse(head[1]), byte.Parse(head[2])) { gotBoxSum = int.Parse(head[0]) };
        foreach (var (slot, box) in record.allBox.Index())
        {
            var fields = lines[slot + 1];
            box.boxType = byte.Parse(fields[0]);
            box.state = short.Parse(fields[1]);
            box.unlockDT = DateTime.Parse(fields[2]);
        }
        // Editing the file must not buy a second timer.
        record.nUnlockingCnt = DefNUnlockCnt;
        return record;
    }

    /// <summary>The form in which the account server sends the record. It leaves the spare slot out.</summary>
    public static byte[] GetBytes(UserGoldBox record) =>
        ByteForm.Write(writer =>
        {
            writer.Write(record.nBoxCnt);
            writer.Write(record.nUnlockingCnt);
            writer.Write(record.gotBoxSum);
            foreach (var box in record.Slots)
            {
                writer.Write(box.boxType);
                if (box.IsEmpty)
                    continue;
                writer.Write(box.state);
                if (box.IsBeginUnlock)
                    writer.Write(box.unlockDT.Ticks);
            }
        });

    public static UserGoldBox Deserialize(byte[] bytes)
    {
        var reader = new PayloadReader(bytes);
        var record = new UserGoldBox(reader.Byte(), reader.Byte()) { gotBoxSum = reader.Int32() };
        foreach (var box in record.Slots)
        {
            box.boxType = reader.Byte();
            if (box.IsEmpty)
                continue;
            box.state = reader.Int16();
            if (box.IsBeginUnlock)
                box.unlockDT = reader.Date();
        }
        return record;
    }
}
