namespace Platform.Serialization;

/// <summary>A member of a stored record that could not be read as it stands.</summary>
/// <param name="Member">The record's field, as it is named in the text.</param>
/// <param name="Reason">What was wrong, with the path to the value.</param>
/// <param name="Salvaged">True when the member took what could be read (a list without its bad entries); false when it was left as the record held it.</param>
public sealed record JsonMemberProblem(string Member, string Reason, bool Salvaged = false);
