namespace Tovak;

/// <summary>The frame of a pet window for the run. Only the prototype of the pet home opens it.</summary>
public sealed class PetUI : UIScale
{
    public required SceneObject petEnergyPanel;
    public required Label petEnergyText;
    public int[] currentSlotIndex = new int[2];
    public Vector3 startPetEnergyPos;
    public Color startPetEnergyTextColor;
    public Vector3 startPetEnergyTextPos;

    /// <summary>Notes how the energy counter looks at rest.</summary>
    public void Setting()
    {
        startPetEnergyPos = petEnergyPanel.LocalPosition;
        startPetEnergyTextColor = petEnergyText.Color;
        startPetEnergyTextPos = petEnergyText.Object.LocalPosition;
    }
}
