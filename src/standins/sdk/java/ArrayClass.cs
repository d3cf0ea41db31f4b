namespace Plucky.StandIns;

/// <summary>Makes and fills Java arrays, which here are ordinary ones.</summary>
internal sealed class ArrayClass : JavaObject
{
    public Array NewInstance(ValueClass element, int length) => Array.CreateInstance(element.Type, length);

    public void Set(Array array, int index, object value) => array.SetValue(value, index);
}
