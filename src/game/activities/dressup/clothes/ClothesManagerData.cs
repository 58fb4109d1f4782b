/// <summary>What it takes to put clothes on the girls, shared by the room and the dress-up stage.</summary>
public sealed class ClothesManagerData
{
    public required SlotAttachmentsData attachmentsData;
    public required Rig animalSpineData;

    /// <summary>Every part of every item gets a copy of it.</summary>
    public required Material animalSpineMaterial;

    public SlotAttachmentsData AttachmentsData => attachmentsData;

    public Rig AnimalSpineData => animalSpineData;

    public Material AnimalSpineMaterial => animalSpineMaterial;
}
