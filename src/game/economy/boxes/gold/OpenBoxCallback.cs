namespace Plucky.Game;

/// <summary>The outcome of opening a gold box. The caller credits the incomes and applies the outlays.</summary>
public delegate void OpenBoxCallback(
    List<BoxUse.BoxClipInfo> incomes,
    List<BoxUse.BoxClipInfo> outlays,
    int boxId,
    string result
);
