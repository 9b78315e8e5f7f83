; The Windows installer: a per-user install without administrator rights. Made by build.sh, which passes
; VERSION, SOURCE (the published game), LISTS (the generated file lists), ICON and OUTFILE.
; The game is a 64-bit program, and so is its installer: a 64-bit Windows needs nothing else to run it.
Target amd64-unicode
SetCompressor /SOLID lzma
RequestExecutionLevel user

!include "MUI2.nsh"
!include "FileFunc.nsh"
!include "Sections.nsh"

!define PRODUCT "Season Tiles"
!define EXE "SeasonTiles.exe"
!define UNINSTALLER "uninstall.exe"
!define UNINSTALL_KEY "Software\Microsoft\Windows\CurrentVersion\Uninstall\SeasonTiles"

Name "${PRODUCT}"
OutFile "${OUTFILE}"
InstallDir "$LOCALAPPDATA\Programs\${PRODUCT}"
InstallDirRegKey HKCU "${UNINSTALL_KEY}" "InstallLocation"
ShowInstDetails nevershow
ShowUninstDetails nevershow
BrandingText "${PRODUCT} ${VERSION}"

VIProductVersion "${VERSION}.0"
VIAddVersionKey /LANG=0 "ProductName" "${PRODUCT}"
VIAddVersionKey /LANG=0 "ProductVersion" "${VERSION}"
VIAddVersionKey /LANG=0 "FileVersion" "${VERSION}"
VIAddVersionKey /LANG=0 "FileDescription" "${PRODUCT} ${VERSION} setup"
VIAddVersionKey /LANG=0 "CompanyName" "${PRODUCT}"
VIAddVersionKey /LANG=0 "LegalCopyright" "${PRODUCT}"

!define MUI_ICON "${ICON}"
!define MUI_UNICON "${ICON}"
!define MUI_ABORTWARNING
!define MUI_COMPONENTSPAGE_NODESC
!define MUI_FINISHPAGE_RUN "$INSTDIR\${EXE}"

!insertmacro MUI_PAGE_DIRECTORY
!insertmacro MUI_PAGE_COMPONENTS
!insertmacro MUI_PAGE_INSTFILES
!insertmacro MUI_PAGE_FINISH
!insertmacro MUI_UNPAGE_CONFIRM
!insertmacro MUI_UNPAGE_INSTFILES

; The game's five languages; the installer speaks the one of Windows' display language, English otherwise.
!insertmacro MUI_LANGUAGE "English"
!insertmacro MUI_LANGUAGE "Spanish"
!insertmacro MUI_LANGUAGE "French"
!insertmacro MUI_LANGUAGE "Portuguese"
!insertmacro MUI_LANGUAGE "Italian"

LangString SECTION_GAME ${LANG_ENGLISH} "Season Tiles"
LangString SECTION_GAME ${LANG_SPANISH} "Season Tiles"
LangString SECTION_GAME ${LANG_FRENCH} "Season Tiles"
LangString SECTION_GAME ${LANG_PORTUGUESE} "Season Tiles"
LangString SECTION_GAME ${LANG_ITALIAN} "Season Tiles"
LangString SECTION_DESKTOP ${LANG_ENGLISH} "Desktop shortcut"
LangString SECTION_DESKTOP ${LANG_SPANISH} "Acceso directo en el escritorio"
LangString SECTION_DESKTOP ${LANG_FRENCH} "Raccourci sur le bureau"
LangString SECTION_DESKTOP ${LANG_PORTUGUESE} "Atalho no ambiente de trabalho"
LangString SECTION_DESKTOP ${LANG_ITALIAN} "Collegamento sul desktop"

Section "$(SECTION_GAME)" SectionGame
    SectionIn RO
    SetShellVarContext current
    ; A copy installed before is removed first by its own uninstaller, which knows its own files.
    IfFileExists "$INSTDIR\${UNINSTALLER}" 0 fresh
        ExecWait '"$INSTDIR\${UNINSTALLER}" /S _?=$INSTDIR'
    fresh:
    !include "${LISTS}\install.nsh"
    WriteUninstaller "$INSTDIR\${UNINSTALLER}"
    CreateShortcut "$SMPROGRAMS\${PRODUCT}.lnk" "$INSTDIR\${EXE}" "" "$INSTDIR\${EXE}" 0
    WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayName" "${PRODUCT}"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayVersion" "${VERSION}"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayIcon" "$INSTDIR\${EXE},0"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "Publisher" "${PRODUCT}"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "InstallLocation" "$INSTDIR"
    WriteRegStr HKCU "${UNINSTALL_KEY}" "UninstallString" '"$INSTDIR\${UNINSTALLER}"'
    WriteRegStr HKCU "${UNINSTALL_KEY}" "QuietUninstallString" '"$INSTDIR\${UNINSTALLER}" /S'
    WriteRegDWORD HKCU "${UNINSTALL_KEY}" "EstimatedSize" ${SIZE_KB}
    WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoModify" 1
    WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoRepair" 1
    WriteRegDWORD HKCU "${UNINSTALL_KEY}" "DesktopShortcut" 0
SectionEnd

Section /o "$(SECTION_DESKTOP)" SectionDesktop
    SetShellVarContext current
    CreateShortcut "$DESKTOP\${PRODUCT}.lnk" "$INSTDIR\${EXE}" "" "$INSTDIR\${EXE}" 0
    ; Only a shortcut this installer made is removed again.
    WriteRegDWORD HKCU "${UNINSTALL_KEY}" "DesktopShortcut" 1
SectionEnd

; /DESKTOP ticks the desktop shortcut's box, so a silent install (/S) can make one too.
Function .onInit
    ${GetParameters} $0
    ClearErrors
    ${GetOptions} $0 "/DESKTOP" $1
    IfErrors done
        !insertmacro SelectSection ${SectionDesktop}
    done:
FunctionEnd

; Removes what the install put there: its files, then each of its folders once empty, so anything
; else put in them stays. The progress folder (%LOCALAPPDATA%\season-tiles) is never touched.
Section "Uninstall"
    SetShellVarContext current
    ReadRegDWORD $0 HKCU "${UNINSTALL_KEY}" "DesktopShortcut"
    StrCmp $0 1 0 +2
        Delete "$DESKTOP\${PRODUCT}.lnk"
    Delete "$SMPROGRAMS\${PRODUCT}.lnk"
    !include "${LISTS}\uninstall.nsh"
    Delete "$INSTDIR\${UNINSTALLER}"
    RMDir "$INSTDIR"
    DeleteRegKey HKCU "${UNINSTALL_KEY}"
SectionEnd
