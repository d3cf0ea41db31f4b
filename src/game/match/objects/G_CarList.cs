namespace Plucky.Game;

/// <summary>Parks cars in some of a level's slots, but in none that a gear stands on.</summary>
public sealed class G_CarList : Component
{
    /// <summary>The fewest cars, and one more than the most.</summary>
    public (int Start, int End) carMax = (12, 22);
    public List<SceneObject> list_carPos = [];
    public List<Template> list_carObj = [];
    public List<GearPosCar> list_gearPosAll = [];

    /// <summary>The slots that this match's gears block.</summary>
    public List<int> list_gearIndex = [];
    public int carNum = 1;

    public void CheakGearPos(int group, int index) =>
        list_gearIndex.AddRange(
            list_gearPosAll.Where(clash => clash.gear == (group, index)).Select(clash => clash.carIndex)
        );

    public bool CheakInGearIndex(int index) => list_gearIndex.Contains(index);

    public void SetCar(Random generator)
    {
        carNum = generator.Next(carMax.Start, carMax.End);
        list_carPos.ForEach(slot => slot.SetActive(false));
        foreach (var slot in generator.Deal(carNum, list_carPos.Where((_, index) => !CheakInGearIndex(index))))
            list_carObj[generator.Next(0, list_carObj.Count)].Instantiate(slot.Position, slot.Rotation, Object);
    }

    /// <summary>A gear's candidate point that lies on a car's slot.</summary>
    public record struct GearPosCar((int Group, int Point) gear, int carIndex);
}
