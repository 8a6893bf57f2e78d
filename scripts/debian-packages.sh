#!/usr/bin/env bash
# Sourced by the run scripts: installs the Debian packages named in its arguments that are not
# installed yet (through apt-get, with sudo when not root). Does nothing when all are present or
# when the machine has no dpkg.

install_missing_debian_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() installed=" " p status
  # One query for all of them: a line for each package dpkg knows (an unknown one is left out).
  while read -r p status; do
    case "$status" in *"ok installed"*) installed+="$p " ;; esac
  done < <(dpkg-query -W -f='${Package} ${Status}\n' "$@" 2>/dev/null || true)
  for p in "$@"; do
    case "$installed" in *" $p "*) ;; *) missing+=("$p") ;; esac
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  local sudo_cmd=""
  [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
  echo "Installing ${missing[*]}" >&2
  $sudo_cmd apt-get update -qq && DEBIAN_FRONTEND=noninteractive $sudo_cmd apt-get install -y -qq "${missing[@]}" >/dev/null
}

# What the MonoGame window needs beyond what it ships (it brings its own SDL2 and OpenAL): OpenGL
# with Mesa's drivers, and the X11 libraries SDL2 opens.
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxrandr2 libxi6 libxfixes3)
