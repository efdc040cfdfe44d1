namespace Tovak;

/// <summary>What every <see cref="RecipeUI"/> is made of.</summary>
public sealed class RecipeWidgets
{
    /// <summary>The two looks of each tab. A window with one list has no tabs.</summary>
    public SceneObject[] tabOnObjectArray = [];
    public SceneObject[] tabOffObjectArray = [];

    /// <summary>The list of each tab.</summary>
    public required ScrollView[] scrollArray;

    /// <summary>The entries of each list. Those that a station has no recipe for are hidden.</summary>
    public required RecipeSlot[][] slotList;

    public required ItemSlot productSlot;
    public required Label productNameText;

    /// <summary>One for each ingredient.</summary>
    public required ItemSlot[] itemSlotArray;
    public required Label timeText;
    public required TovakButton createButton;
}
