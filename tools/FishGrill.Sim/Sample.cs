namespace FishGrill.Sim;

/// <summary>The state of the restaurant at the end of one simulated minute.</summary>
public sealed record Sample(
    int Minute,
    long Gold,
    long Diamonds,
    int FameLevel,
    double FameExp,
    double Dust,
    int DustGrade,
    int ClientsServed,
    int ClientsLost,
    int FishRare,
    int FishMedium,
    int FishWellDone,
    int StaffHired);
