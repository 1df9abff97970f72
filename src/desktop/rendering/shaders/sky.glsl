shared_by_stages vec3 sight;

#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    sight = viewForward + viewRight * corner.x + viewUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
float disc(vec3 ray, vec3 centre, float radius) { return saturate((radius - length(ray - centre)) / pixelAngle * 0.5); }

vec3 starsAndMoon(vec3 ray) {
    vec2 at = ray.xz / (1.0 + ray.y) * 70.0;
    vec2 cell = floor(at);
    vec4 luck = hash4(cell.x + vec4(0, 17, 41, 73), cell.yyyy);

    // A star is never narrower than a pixel and a half, so that it does not twinkle as the view turns.
    float radius = max(0.1, pixelAngle * 105.0 / (1.0 + ray.y));
    float star = ramp(radius, radius * 0.2, length(at - cell - 0.15 - luck.xy * 0.7)) * ramp(0.72, 1.0, luck.z);
    star *= 0.01 / (radius * radius);
    float moon = disc(ray, moonDirection, 0.032);
    float seas = 0.8 + 0.2 * noise((ray.xy - moonDirection.xy) * 75.0);
    float halo = ramp(0.3, 0.0, length(ray - moonDirection));
    vec3 stars = mix(vec3(1.0, 0.9, 0.75), vec3(0.8, 0.9, 1.0), luck.w) * star * 1.4 * ramp(0.02, 0.25, ray.y) * night;
    return mix(stars + vec3(0.12, 0.15, 0.2) * halo * halo * halo, vec3(0.95, 0.93, 0.8) * seas, moon) * night;
}

void main() {
    vec3 ray = normalize(sight);
    vec3 colour = skyColour(ray);
    float clear = ramp(0.95, 0.6, cloudCover) * ramp(0.0, 0.02, ray.y);
    float halo = ramp(0.3, 0.0, length(ray - sunDirection));
    vec3 sun = mix(vec3(1.0, 0.62, 0.3), vec3(1.0, 0.96, 0.8), ramp(0.0, 0.3, sunDirection.y));
    colour += sun * (halo * halo * halo * halo * 0.6 + disc(ray, sunDirection, 0.028)) * clear;
#ifdef STARRY
    colour += starsAndMoon(ray) * clear;
#endif
    vec2 at = ray.xz / (max(ray.y, 0.0) + 0.14) * vec2(1.1, 1.7) + (eye.xz - vec2(cloudDriftX, cloudDriftZ)) * 0.0002;
    float cloud = noise(at) * 0.62 + noise(at * 2.7 + 5.0) * 0.26;
#ifdef SIMPLE
    cloud += 0.06;
#else
    cloud += noise(at * 7.3) * 0.12;
#endif
    float thickness = cloud - mix(0.82, 0.05, cloudCover);
    vec3 lit = cloudColour * (1.0 - 0.24 * ramp(0.1, 0.6, thickness)) + (fogColour(ray) - horizon) * 0.8;
    colour = mix(colour, lit, smoothstep(0.0, 0.22, thickness) * ramp(0.01, 0.22, ray.y) * 0.92);

    // Thick air veils the sky too, as much as lies between the eye and the dome, most of all low down, so that
    // fogged hills melt into it. Under a flatter dome there is less air overhead.
    float veil = fogDensity * domeRadius;
    float mist = 1.0 - exp2(-veil * veil / (max(ray.y, 0.0) * domeRadius / domeHeight + 0.05));
    pixel = vec4(mix(colour, fogColour(ray), mist), 1.0);
}
#endif
