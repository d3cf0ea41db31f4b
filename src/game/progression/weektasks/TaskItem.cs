namespace Plucky.Game;

/// <summary>One task of the week-task file.</summary>
public sealed class TaskItem(int id, string des, string name)
{
    public int id = id;
    public string des = des;
    public string name = name;

    public int Id
    {
        get => id;
        set => id = value;
    }

    public string Des
    {
        get => des;
        set => des = value;
    }

    public string Name
    {
        get => name;
        set => name = value;
    }
}
