namespace Prindle.Bubbles;

/// <summary>What wins and loses a level. The numbers are those of the level headers.</summary>
public enum BubbleGameType
{
    Timed = 1,
    ClearTop = 2,
    SaveAnimals = 3,
    Rotating = 4,
    Drop = 5,
    UnderPressure = 6,
    Energy = 7,
    DropTiger = 51,
    DropDragon = 52,
}

public static class BubbleGameTypes
{
    extension(BubbleGameType type)
    {
        /// <summary>Its board is a disc that turns after each hit.</summary>
        public bool IsDisc => type is BubbleGameType.Rotating or BubbleGameType.Energy;

        /// <summary>Monsters are to be dropped into the pots below the board.</summary>
        public bool IsDrop => type is BubbleGameType.Drop or BubbleGameType.DropTiger or BubbleGameType.DropDragon;

        /// <summary>It has only so many shots.</summary>
        public bool IsCounted => type is not (BubbleGameType.Timed or BubbleGameType.UnderPressure);

        public int Rows => type.IsDisc ? G.DiscRows : G.FlatRows;
    }
}
