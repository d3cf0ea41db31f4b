namespace Plucky.Game;

/// <summary>One weekly task as the task file describes it.</summary>
public sealed class TaskItem(int id, string des, string name)
{
    public int Id { get; set; } = id;

    public string Des { get; set; } = des;

    public string Name { get; set; } = name;
}
