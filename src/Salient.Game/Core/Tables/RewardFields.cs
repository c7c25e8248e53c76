namespace Salient.Game.Core;

/// <summary>The fields of AwardData.</summary>
public enum AwardType
{
    ID,
    Awards,
}

/// <summary>The fields of TaskData.</summary>
public enum USStartGameTaskDataType
{
    ID,
    Name,
    Type,
    TypeT,
    Txt,
    Number,
    Award,
}

/// <summary>The fields of ActiveStoreData.</summary>
public enum USActiveStoreCardDataType
{
    ID,
    Name,
    ValueType,
    Value,
    ValueDis,
    GoodsID,
    GoodsType,
    StoreType,
}

/// <summary>The fields of ActiveStoreDBData and ActiveStoreTDBData.</summary>
public enum USActiveStoreDBCardDataType
{
    ID,
    Name,
    Value,
    Award,
}

/// <summary>The fields of ActiveStoreLotteryData.</summary>
public enum USActiveStoreLotteryDataType
{
    ID,
    Name,
    Txt,
}

/// <summary>The fields of AchievementData.</summary>
public enum USAchievementDataType
{
    ID,
    Value,
    Add,
    Txt,
}

/// <summary>The fields of ActivePassportData.</summary>
public enum USActivePassportDataType
{
    ID,
    Award,
    Level,
}
