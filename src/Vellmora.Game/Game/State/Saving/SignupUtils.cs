/// <summary>The daily sign-in, as analytics sees it.</summary>
public static class SignupUtils
{
    public static int GetSignupDays() => PlayerStatic.GetSignupDays();

    public static bool CanSignup() => PlayerStatic.CanSignup();

    public static bool Signup() => PlayerStatic.Signup();
}
