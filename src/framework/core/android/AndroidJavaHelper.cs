namespace QOR;

/// <summary>The current activity, its UI thread, and arrays across the Java boundary.</summary>
public static class AndroidJavaHelper
{
    public static JavaObject CurrentActivity => Java.CurrentActivity;

    public static void RunOnUIThread(JavaObject activity, Action action) => activity.Call("runOnUiThread", action);

    public static object convertStrAryToJavaArray(IReadOnlyList<string> values) =>
        convertToJavaArray(values, "java.lang.String");

    public static object convertToJavaArray<T>(IReadOnlyList<T> values, string javaType)
    {
        var arrays = Java.Class("java.lang.reflect.Array");
        var array = arrays.Call<object>("newInstance", Java.Class(javaType), values.Count);
        for (var i = 0; i < values.Count; i++)
            arrays.Call("set", array, i, Java.Construct(javaType, values[i]));
        return array;
    }

    public static T[] getFieldArray<T>(JavaObject owner, string fieldName) =>
        [.. owner.Field<Array?>(fieldName)?.Cast<T>() ?? []];
}
