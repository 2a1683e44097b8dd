/// <summary>The levels of the campaign and the endless mode; stored in the save as 0 … 10 and 999.</summary>
public enum Level
{
    /// <summary>The first level of the campaign, with the tutorial; a fresh game starts here.</summary>
    TestLevel = 0,
    Level1 = 1,
    Level2 = 2,
    Level3 = 3,
    Level4 = 4,
    Level5 = 5,
    Level6 = 6,
    Level7 = 7,
    Level8 = 8,
    Level9 = 9,
    Level10 = 10,
    /// <summary>The endless mode, unlocked by finishing level 10.</summary>
    Infinity = 11,
}
