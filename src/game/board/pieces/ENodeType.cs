namespace Game.Pool;

/// <summary>What a piece is. The numbers are saved with generated levels and name the pieces' pictures.</summary>
public enum ENodeType : byte
{
    ENone = 0,
    ERed = 1,
    EBlue = 2,
    EYellow = 3,
    EGreen = 4,
    EViolet = 5,

    /// <summary>Never a piece: the key of the target that any colour counts towards.</summary>
    EEverything = 9,

    /// <summary>The cash piece.</summary>
    EPP = 10,

    /// <summary>The diamond piece.</summary>
    EAmz = 11,
}

public static class NodeTypes
{
    extension(ENodeType type)
    {
        /// <summary>True for the two reward pieces, which link with any colour.</summary>
        public bool IsUniversal => type is ENodeType.EPP or ENodeType.EAmz;

        /// <summary>True for the five ordinary pieces.</summary>
        public bool IsColor => type is >= ENodeType.ERed and <= ENodeType.EViolet;
    }

    public static ENodeType RandomColor() => (ENodeType)Rng.Range((int)ENodeType.ERed, (int)ENodeType.EViolet + 1);
}
